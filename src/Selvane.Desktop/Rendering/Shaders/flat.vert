#include mesh.glsl

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
}
