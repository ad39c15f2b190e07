#include mesh.glsl

uniform mat4 sunViewProjection;

void main()
{
    gl_Position = toClip(sunViewProjection, worldPosition());
}
