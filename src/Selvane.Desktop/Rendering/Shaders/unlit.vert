#include mesh.glsl

out vec4 premultiplied;
out vec2 pictureUv;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    vec4 own = paint * color;
    premultiplied = vec4(own.rgb * own.a, own.a);
    pictureUv = textureUv();
}
