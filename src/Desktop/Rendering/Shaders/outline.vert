void main()
{
    // One triangle that covers the picture; a scissor keeps it to the part round the outlined shapes.
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 0.0, 1.0);
}
