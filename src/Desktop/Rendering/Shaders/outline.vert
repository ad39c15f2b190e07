#include mesh.glsl
#include view.glsl

uniform vec2 shift;

void main()
{
    // Drawn a little nearer than it is, or the ground would hide the line along its foot.
    gl_Position = toClip(viewProjection, mix(worldPosition(), eye, 0.04));
    gl_Position.xy += shift * gl_Position.w;
}
