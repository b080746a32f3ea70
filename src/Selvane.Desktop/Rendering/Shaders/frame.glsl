// Comes before every shader. The layout is that of FrameUniforms.
const int MostLamps = 4;

struct Lamp
{
    vec4 place; // w: one over the squared range
    vec4 aim;   // scaled and offset so that a dot product gives the cone's soft edge
    vec4 light;
};

layout(std140) uniform Frame
{
    mat4 worldToClip;
    vec3 eye;
    float seconds;
    vec3 tint;
    float vignette;
    vec2 viewSize;
    float knee;
    Lamp lamps[MostLamps];
};

// Squaring is within a few percent of the sRGB curve, and a software rasteriser feels the difference in cost.
vec3 toLinear(vec3 color) { return color * color; }

vec3 toDisplay(vec3 light) { return sqrt(light); }
