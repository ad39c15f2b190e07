uniform sampler2DArrayShadow shadows;

// How much of the sun reaches the point, from 0 to 1. Found here rather than for each corner, which leaves the
// corners less to hand on.
float sunlitShare(vec3 point, vec3 normal)
{
    // Where the point lies in each shadow map: -1 to 1 across, and its depth. Read from a little above the surface,
    // or it would shade itself in stripes.
    vec3 lift = mat3(toFarShadow) * normal * 1.5 * inversesqrt(dot(normal, normal) + 1e-20);
    vec3 place = (toFarShadow * vec4(point, 1.0)).xyz;
    vec3 nearShadow = (place + lift * shadowTexelMetres.x) * vec3(nearShadowScale, nearShadowScale, 1.0) + nearShadowShift;

    // Beyond the far map all is sunlit.
    vec3 farShadow = hasShadows == 0.0 ? vec3(2.0) : place + lift * shadowTexelMetres.y;

    bool isNear = max(abs(nearShadow.x), abs(nearShadow.y)) < 0.98;
    vec3 read = isNear ? nearShadow : farShadow;
    vec4 reading = vec4(read.xy * 0.5 + 0.5, isNear ? 0.0 : 1.0, read.z);

    // The layers of the still casters come first, then those of the movers.
    vec4 toMovers = vec4(0.0, 0.0, float(SHADOW_CASCADES), 0.0);
    float lit = 0.0;
    for (int i = 0; i < SHADOW_TAPS; i++)
    {
        // A spiral out from the point, in even steps of area.
        vec2 offset = vec2(cos(2.4 * float(i)), sin(2.4 * float(i))) * 0.62 * sqrt(float(i) + 0.5);
        vec4 tap = reading + vec4(offset / float(SHADOW_TEXELS), 0.0, 0.0);
        lit += texture(shadows, tap) * texture(shadows, tap + toMovers);
    }

    float strength = clamp(8.0 - 8.0 * max(abs(farShadow.x), abs(farShadow.y)), 0.0, 1.0);
    return mix(1.0, lit / float(SHADOW_TAPS), strength);
}

vec3 ambientLight(vec3 facing)
{
    // A little more from the sun's side of the sky, so that faces in the shade still differ.
    float side = dot(facing.xz, toSun.xz + toSun.zx * vec2(0.7, -0.7));
    return mix(groundLight, skyLight, 0.55 + 0.45 * facing.y) * (1.08 + 0.16 * side);
}

vec3 lampLight(vec3 point, vec3 facing)
{
    vec3 sum = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < int(lightCount); i++)
    {
        vec3 toLight = lights[i].position - point;
        float distanceSquared = dot(toLight, toLight) + 1e-4;
        float reach = max(1.0 - distanceSquared * lights[i].inverseRangeSquared, 0.0);
        float slant = max(0.2 + 0.8 * dot(facing, toLight) * inversesqrt(distanceSquared), 0.0);
        sum += lights[i].color * (1.5 * reach * reach * reach * slant);
    }
#endif
    return sum;
}

// From linear light to the screen, rounding off what would have been clipped.
vec3 develop(vec3 light)
{
    vec3 color = sqrt(max(light, 0.0));
    vec3 over = clamp(color - 0.85, 0.0, 0.3);
    return min(color, 1.15) - over * over / 0.6;
}
