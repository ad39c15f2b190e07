#include mesh.glsl
#include view.glsl

void main()
{
    // Drawn a little nearer than it is, or the ground would hide the line along its foot.
    gl_Position = toClip(viewProjection, mix(worldPosition(), eye, 0.04));
}
