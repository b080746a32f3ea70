#include mesh.glsl

uniform vec3 emission;
uniform vec3 ambient[6];
uniform float brightness;

out vec3 diffuse;
out float shine;
flat out vec3 glow;
#ifdef BLENDED
out float opacity;
#endif
#ifdef BAKED
out vec2 lightUv;
flat out vec4 lightLimits;
#endif
#ifdef TEXTURED
out vec2 pictureUv;
#endif
#if LAMPS > 0
out vec3 albedo;
out vec3 point;
out vec3 facing;
#endif

vec3 ambientFacing(vec3 direction)
{
    vec3 ahead = max(direction, 0.0), behind = min(direction, 0.0);
    ahead *= ahead;
    behind *= behind;
    return ahead.x * ambient[0] + behind.x * ambient[1] + ahead.y * ambient[2] + behind.y * ambient[3]
        + ahead.z * ambient[4] + behind.z * ambient[5];
}

// Stands in for reflections, as a share of the light that falls here: some at grazing angles, and a streak of the lamps overhead.
float sheen(vec3 n, vec3 toEye)
{
    float grazing = 1.0 - abs(dot(n, toEye));
    grazing *= grazing;
    float streak = smoothstep(0.55, 1.0, reflect(-toEye, n).y) * (1.0 - n.y * n.y * n.y * n.y);
    return 0.02 + 0.14 * grazing * grazing + 0.3 * streak;
}

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    vec3 p = worldPosition(), n = worldNormal();
    vec3 own = toLinear(paint.rgb * color.rgb);
    vec3 reflecting = own * max(1.0 - glowAndGloss.x, 0.0);

#ifdef BAKED
    vec3 light = vertexLight * tint * brightness;
    lightUv = lightMapUv;
    lightLimits = lightMapLimits;
#else
    vec3 light = ambientFacing(n) * tint * brightness;
#endif
    diffuse = reflecting * light;
    shine = sheen(n, normalize(eye - p)) * glowAndGloss.y * light.g;
    glow = own * glowAndGloss.x + emission;

#ifdef BLENDED
    opacity = paint.a * color.a;
#endif
#ifdef TEXTURED
    pictureUv = textureUv();
#endif
#if LAMPS > 0
    albedo = reflecting;
    point = p;
    facing = n;
#endif
}
