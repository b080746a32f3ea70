uniform mat4 toWorld;

out vec3 sight;

// One triangle that covers the view, behind everything else.
void main()
{
    vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    sight = mat3(toWorld) * vec3(corner, 1.0);
}
