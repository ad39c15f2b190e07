uniform sampler2DArrayShadow shadows;

// How much of the sun reaches a point, from 0 to 1.
float sunlitShare(vec3 point, vec3 facing)
{
    vec3 far = (toFarShadow * vec4(point, 1.0)).xyz;
    vec3 near = far * vec3(nearShadowScale, nearShadowScale, 1.0) + nearShadowShift;
    bool isNear = max(abs(near.x), abs(near.y)) < 0.98;

    // Read from a little above the surface, or it would shade itself in stripes.
    vec3 lift = mat3(toFarShadow) * facing * 1.5;
    vec3 place = isNear
        ? near + lift * shadowTexelMetres.x * vec3(nearShadowScale, nearShadowScale, 1.0)
        : far + lift * shadowTexelMetres.y;
    vec4 reading = vec4(place.xy * 0.5 + 0.5, isNear ? 0.0 : 1.0, place.z);

    // Taps lie on a spiral, in opposite pairs.
    float lit = 0.0;
    for (int i = 0; i < SHADOW_TAPS / 2; i++)
    {
        float angle = 0.6 + 2.4 * float(i);
        vec4 offset = vec4(cos(angle), sin(angle), 0.0, 0.0) * 0.75 * sqrt(float(i) + 0.5) * shadowTexel;
        lit += texture(shadows, reading + offset) + texture(shadows, reading - offset);
    }

    float strength = shadowStrength * clamp(8.0 - 8.0 * max(abs(far.x), abs(far.y)), 0.0, 1.0);
    return mix(1.0, lit / float(SHADOW_TAPS), strength);
}

vec3 ambientLight(vec3 facing)
{
    // A little more from the sun's side of the sky, so that faces in the shade still differ.
    return mix(groundLight, skyLight, 0.55 + 0.45 * facing.y) * (1.08 + 0.16 * dot(facing.xz, toSun.xz + toSun.zx * vec2(0.7, -0.7)));
}

vec3 lampLight(vec3 point, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(lightCount); i++)
    {
        vec3 toLight = lights[i].position - point;
        float distanceSquared = dot(toLight, toLight) + 1e-4;
        float reach = max(1.0 - distanceSquared * lights[i].inverseRangeSquared, 0.0);
        float slant = max(0.2 + 0.8 * dot(facing, toLight) * inversesqrt(distanceSquared), 0.0);
        sum += lights[i].color * (1.5 * reach * reach * reach * slant);
    }
    return sum;
}

// From linear light to the screen, rounding off what would have been clipped.
vec3 develop(vec3 light)
{
    vec3 color = sqrt(max(light, 0.0));
    vec3 over = clamp(color - 0.85, 0.0, 0.3);
    return min(color, 1.15) - over * over / 0.6;
}
