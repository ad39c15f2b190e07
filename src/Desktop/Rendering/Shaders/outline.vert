#include mesh.glsl
#include view.glsl

// How far the copies are shifted, each a step further round; none for the mask.
uniform vec2 reach;

void main()
{
    // Drawn a little nearer than it is, or the ground would hide the line along its foot.
    gl_Position = toClip(viewProjection, mix(worldPosition(), eye, 0.04));
    float turn = 6.2831853 * float(gl_InstanceID % SHIFTS) / float(SHIFTS);
    gl_Position.xy += vec2(cos(turn), sin(turn)) * reach * gl_Position.w;
}
