centroid in vec3 diffuse;
centroid in vec3 glow;
#ifdef BLENDED
in float opacity;
#endif
#ifdef BAKED
centroid in vec2 lightUv;
uniform sampler2D lightMap;
#endif
#ifdef TEXTURED
in vec2 pictureUv;
uniform sampler2D picture;
#endif
#ifdef LAMPS
in vec3 albedo;
in vec3 point;
in vec3 facing;
#endif

out vec4 pixel;

#ifdef LAMPS
vec3 lampLight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lamps[i].place.xyz - point;
        float squared = dot(toLamp, toLamp);
        vec3 direction = toLamp * inversesqrt(squared);
        float reach = max(1.0 - squared * lamps[i].place.w, 0.0);
        float cone = clamp(dot(vec4(direction, 1.0), lamps[i].aim), 0.0, 1.0);

        // Some light wraps around, in place of the bounces that only baked lamps have.
        float incidence = max(0.75 * dot(direction, facing) + 0.25, 0.0);
        sum += lamps[i].light.rgb * (reach * cone * incidence * 2.0 / (squared + 1.0));
    }
    return sum;
}
#endif

// Up to the knee light is shown as it is; above, it approaches white without ever clipping.
vec3 rollOff(vec3 light)
{
    vec3 excess = max(light - knee, 0.0);
    return min(light, knee) + excess * (1.0 - knee) / (excess + (1.001 - knee));
}

void main()
{
    vec3 reflected = diffuse, given = glow;
    float alpha = 1.0;
#ifdef BAKED
    reflected *= toLinear(textureLod(lightMap, lightUv, 0.0).rgb);
#endif
#ifdef LAMPS
    reflected += albedo * lampLight();
    vec2 offCenter = gl_FragCoord.xy / viewSize - 0.5;
    reflected *= toLinear(vec3(1.0 - vignette * min(2.0 * dot(offCenter, offCenter), 1.0)));
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, pictureUv);
#ifdef BLENDED
    texel.rgb /= max(texel.a, 0.004);
    alpha = texel.a;
#endif
    reflected *= toLinear(texel.rgb);
    given *= toLinear(texel.rgb);
#endif
#ifdef BLENDED
    alpha *= opacity;
#endif

    float haze = max(0.75 - 0.75 * 240.0 * gl_FragCoord.w / (1.0 + 220.0 * gl_FragCoord.w), 0.0);
    vec3 shown = min(toDisplay(max(rollOff(reflected) + given, 0.0)), 1.0);
    pixel = vec4(mix(shown, horizon.rgb, haze) * alpha, alpha);
}
