in vec4 own;
in vec3 point;
in vec3 facing;
#ifdef TEXTURED
in vec2 pictureUv;
uniform sampler2D picture;
#endif

// x: the height of its foot; y: one over its own height; z: from 0, dissolved, to 1, whole
uniform vec3 dissolve;

out vec4 pixel;

float speckle(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1130, 0.0973));
    cell += dot(cell, cell.yzx + 33.33);
    return fract((cell.x + cell.y) * cell.z);
}

void main()
{
    // It comes apart from the top down, in small blocks that flare just before they go.
    float height = (point.y - dissolve.x) * dissolve.y;
    float margin = dissolve.z * 1.12 - mix(height, speckle(floor(point * vec3(70.0, 140.0, 70.0))), 0.3);
    float flare = 1.0 - smoothstep(0.0, 0.12, margin);

    vec3 n = normalize(facing);
    float rim = 1.0 - abs(dot(n, normalize(eye - point)));
    rim *= rim;

    // Scan lines keep their spacing on screen, so that they never shimmer with distance.
    float lines = abs(fract(gl_FragCoord.y * 180.0 / viewSize.y - seconds * 1.5) * 2.0 - 1.0);
    float sweep = smoothstep(0.8, 1.0, fract(height * 0.6 - seconds * 0.22));

    vec3 light = own.rgb * (0.66 + 0.2 * n.y + 0.16 * lines + 0.14 * sweep);
    float alpha = 0.62 + 0.1 * lines + 0.25 * rim;
    light = light * alpha + mix(own.rgb, vec3(1.0), 0.45) * (0.85 * rim + flare);
#ifdef TEXTURED
    vec4 texel = texture(picture, pictureUv);
    light = light * (1.0 - texel.a) + texel.rgb * (0.88 + 0.12 * lines);
    alpha = mix(alpha, 0.92, texel.a);
#endif
    if (margin < 0.0)
        discard;
    pixel = vec4(light, alpha) * own.a;
}
