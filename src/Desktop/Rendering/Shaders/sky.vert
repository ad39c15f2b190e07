#include view.glsl

out vec3 ray;
flat out vec2 drift;

void main()
{
    // One triangle that covers the view, as far away as can be.
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    ray = viewForward + corner.x * viewRight + corner.y * viewUp;
    drift = vec2(cos(0.002 * time), sin(0.002 * time));
}
