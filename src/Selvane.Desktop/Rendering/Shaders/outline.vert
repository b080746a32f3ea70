layout(location = 0) in vec3 start;
layout(location = 1) in vec3 end;

// In pixels.
uniform float width;

// Drawn a little nearer than it is, a line is not swallowed by the desk or the wall that its object lies on.
vec4 project(vec3 point) { return worldToClip * vec4(mix(point, eye, 0.03), 1.0); }

// Each edge becomes a band with pointed ends, which overlap into joints that pass for round.
const vec3 Corners[8] = vec3[8](
    vec3(0, -0.92, 0.45), vec3(0, -0.92, -0.45), vec3(0, -0.3, 1), vec3(0, -0.3, -1),
    vec3(1, 0.3, 1), vec3(1, 0.3, -1), vec3(1, 0.92, 0.45), vec3(1, 0.92, -0.45));

void main()
{
    vec4 from = project(start), to = project(end);
    vec2 along = normalize((to.xy * from.w - from.xy * to.w) * viewSize + 1e-6);
    vec3 corner = Corners[gl_VertexID];
    gl_Position = mix(from, to, corner.x);
    gl_Position.xy += (along * corner.y + vec2(-along.y, along.x) * corner.z) * width * 2.0 / viewSize * gl_Position.w;
}
