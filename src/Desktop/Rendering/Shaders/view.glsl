struct Light
{
    vec3 position;
    float inverseRangeSquared;
    vec3 color;
};

// Light is linear; the colours of the sky are as the screen shows them.
layout(std140) uniform View
{
    mat4 viewProjection;
    vec3 eye;
    float time;
    vec3 viewRight;
    vec3 viewUp;
    vec3 viewForward;
    float lightCount;

    vec3 toSun;
    float hazeDistanceSquared;
    vec3 sunLight;
    vec3 skyLight;
    vec3 groundLight;
    vec3 zenith;
    vec3 horizon;
    vec3 sunGlow;
    vec3 cloudLight;
    vec3 cloudShade;

    mat4 toFarShadow;
    vec3 nearShadowShift;
    float nearShadowScale;
    vec2 shadowTexelMetres;
    float hasShadows;

    Light lights[MAX_LIGHTS];
};

// The air without its blue: what both the low sky and far things fade to.
vec3 hazeColor(vec3 direction)
{
    float sunward = max(dot(direction, toSun), 0.0);
    sunward *= sunward;
    return mix(horizon, sunGlow, 0.75 * sunward * sunward);
}

vec3 skyColor(vec3 direction)
{
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    return mix(zenith, hazeColor(direction), low * low);
}
