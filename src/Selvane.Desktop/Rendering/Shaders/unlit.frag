in vec4 premultiplied;
#ifdef TEXTURED
in vec2 pictureUv;
uniform sampler2D picture;
#endif

out vec4 pixel;

void main()
{
    pixel = premultiplied;
#ifdef TEXTURED
    pixel *= texture(picture, pictureUv);
#endif
}
