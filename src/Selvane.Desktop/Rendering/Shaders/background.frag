in vec3 sight;

uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 ground;

out vec4 pixel;

void main()
{
    float rise = sight.y * inversesqrt(dot(sight, sight));
    float away = 1.0 - abs(rise);
    away *= away;
    pixel = vec4(mix(rise > 0.0 ? zenith : ground, horizon, away * away), 1.0);
}
