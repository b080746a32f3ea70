// Comes before every vertex shader that draws a mesh. The locations are those of GpuMesh.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec2 glowAndGloss;
layout(location = 5) in vec3 vertexLight;
layout(location = 6) in vec2 lightMapUv;
layout(location = 7) in vec4 lightMapLimits;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform mat4 normalToWorld;
uniform vec4 color;

invariant gl_Position;

vec3 worldPosition() { return (toWorld * vec4(position, 1.0)).xyz; }

vec3 worldNormal() { return normalize(mat3(normalToWorld) * normal); }

// Bitmaps are stored top row first.
vec2 textureUv() { return vec2(uv.x, 1.0 - uv.y); }
