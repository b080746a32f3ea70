#include mesh.glsl

out vec4 own;
out vec3 point;
out vec3 facing;
out vec2 pictureUv;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    own = paint * color;
    point = worldPosition();
    facing = worldNormal();
    pictureUv = textureUv();
}
