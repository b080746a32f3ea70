in vec3 diffuse;
in float shine;
flat in vec3 glow;
#ifdef BLENDED
in float opacity;
#endif
#ifdef BAKED
in vec2 lightUv;
flat in vec4 lightLimits;
uniform sampler2D lightMap;
#endif
#ifdef TEXTURED
in vec2 pictureUv;
uniform sampler2D picture;
#endif
#if LAMPS > 0
in vec3 albedo;
in vec3 point;
in vec3 facing;
#endif

out vec4 pixel;

#if LAMPS > 0
vec3 lampLight()
{
    vec3 sum = vec3(0.0), n = clamp(facing, -1.0, 1.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lamps[i].place.xyz - point;
        float squared = dot(toLamp, toLamp);
        vec3 direction = toLamp * inversesqrt(squared);
        float reach = max(1.0 - squared * lamps[i].place.w, 0.0);
        float cone = clamp(dot(vec4(direction, 1.0), lamps[i].aim), 0.0, 1.0);

        // Some light wraps around, in place of the bounces that only baked lamps have.
        float incidence = max(0.75 * dot(direction, n) + 0.25, 0.0);
        sum += lamps[i].light.rgb * (reach * cone * incidence * 2.0 / (squared + 1.0));
    }
    return sum;
}
#endif

// Up to the knee light is shown as it is; above, it approaches white without ever clipping. All channels give way
// together, or sunlit wood would turn yellow, and the very brightest colours pale.
vec3 rollOff(vec3 light)
{
    float peak = max(max(light.r, light.g), max(light.b, knee));
    float excess = peak - knee;
    float shown = knee + excess * (1.0 - knee) / (excess + 1.001 - knee);
    float kept = shown / peak;
    return mix(light * kept, vec3(shown), 0.4 * (1.0 - kept));
}

void main()
{
    vec3 surface = vec3(1.0);
    float alpha = 1.0;
#ifdef TEXTURED
    vec4 texel = texture(picture, pictureUv);
#ifdef BLENDED
    texel.rgb /= max(texel.a, 0.004);
    alpha = texel.a;
#endif
    surface = toLinear(texel.rgb);
#endif
#ifdef BLENDED
    alpha *= opacity;
#endif

    // A pixel on an edge is shaded at its middle, which may lie outside the triangle: hence the limits.
    vec3 reflected = max(diffuse, 0.0) * surface + clamp(shine, 0.0, 0.5);
#ifdef BAKED
    reflected *= toLinear(textureLod(lightMap, clamp(lightUv, lightLimits.xy, lightLimits.zw), 0.0).rgb);
#endif
#if LAMPS > 0
    reflected += albedo * surface * lampLight();
    vec2 offCenter = gl_FragCoord.xy / viewSize - 0.5;
    reflected *= toLinear(vec3(1.0 - vignette * min(2.0 * dot(offCenter, offCenter), 1.0)));
#endif

    pixel = vec4(toDisplay(clamp(rollOff(reflected) + glow * surface, 0.0, 1.0)) * alpha, alpha);
}
