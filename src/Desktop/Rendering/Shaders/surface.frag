#include view.glsl
#include light.glsl

uniform sampler2D picture;
uniform sampler2DArray patterns;

in vec3 position;
in vec3 normal;
in vec2 uv;
in vec4 color;
flat in vec3 finish; // pattern, gloss, glow

out vec4 pixel;

const float patternMetres[] = PATTERN_METRES;

float patternShade(vec2 place, float layer)
{
    return texture(patterns, vec3(place, layer)).r * 2.0 - 256.0 / 255.0;
}

vec4 paint()
{
#if defined(TEXTURED)
    vec4 texel = texture(picture, uv);
    return color * vec4(texel.rgb / max(texel.a, 1e-3), texel.a);
#elif defined(LIT)
    // Lighter is also warmer, and darker cooler.
    return vec4(color.rgb * (1.0 + patternShade(uv, finish.x) * vec3(1.1, 1.0, 0.85)), color.a);
#else
    return color;
#endif
}

// A bright spot where the surface mirrors the sun; the higher the sharpness, the smaller.
float glint(vec3 facing, vec3 sight, float sharpness)
{
    float spot = max(1.0 - sharpness * (1.0 - dot(facing, normalize(toSun - sight))), 0.0);
    return spot * spot * spot;
}

float grazing(vec3 facing, vec3 sight)
{
    float slant = 1.0 - min(abs(dot(facing, sight)), 1.0);
    return slant * slant * slant * slant;
}

vec4 lit(vec4 base, vec3 sight)
{
    vec3 facing = normal * inversesqrt(dot(normal, normal) + 1e-20) * (gl_FrontFacing ? 1.0 : -1.0);
    float sunward = max(dot(facing, toSun), 0.0);
    vec3 sun = sunLight * (sunward * (1.4 - 0.5 * sunward) * sunlitShare(position, normal));
    vec3 light = ambientLight(facing) + sun + lampLight(position, facing);

    vec3 sheen = finish.y * (0.7 * sun * glint(facing, sight, 12.0) + 0.5 * skyLight * grazing(facing, sight));
    return vec4(develop(base.rgb * base.rgb * mix(light, vec3(1.35), finish.z) + sheen), base.a);
}

vec4 water(vec4 base, vec3 sight, float distanceSquared)
{
    vec2 place = position.xz;
    vec2 swell = sin(vec2(dot(place, vec2(0.55, 0.31)), dot(place, vec2(-0.37, 0.68))) + time * vec2(0.9, 1.1));
    vec2 chop = sin(vec2(dot(place, vec2(2.3, -1.1)), dot(place, vec2(0.9, 2.9))) + 1.7 * swell.yx - 1.6 * time);
    float near = 2500.0 / (2500.0 + distanceSquared);
    vec2 tilt = (0.035 * swell + 0.04 * chop) * near;
    vec3 facing = normalize(vec3(tilt.x, 1.0, tilt.y));

    float sunlit = sunlitShare(position, normal);
    float net = patternShade((place + 0.22 * swell + 0.04 * chop + 0.12 * time) / patternMetres[RIPPLES], RIPPLES);
    vec3 body = mix(base.rgb * (1.0 + 0.5 * tilt.x), vec3(1.0), 0.35 * net);
    vec3 shown = develop(body * body * (skyLight + sunLight * toSun.y * sunlit + lampLight(position, facing)));

    float mirror = 0.06 + 0.6 * grazing(facing, sight);
    float sparkle = sunlit * glint(facing, sight, 160.0);
    shown = mix(shown, skyColor(reflect(sight, facing)), mirror) + 0.7 * sqrt(sunLight) * sparkle;
    return vec4(shown, mix(base.a, 1.0, min(1.4 * mirror + sparkle + 0.3 * net, 1.0)));
}

vec4 portal()
{
    vec4 clip = viewProjection * vec4(position, 1.0);
    float rim = uv.x * uv.x * uv.x * uv.x;
    vec2 ripple = color.rg * (0.1 + 0.9 * rim) / max(clip.w, 2.0);
    vec3 beyond = texture(picture, 0.5 * clip.xy / clip.w + 0.5 + ripple).rgb;
    return vec4(mix(beyond, vec3(0.7, 0.95, 1.0), rim * rim * (0.55 + 3.0 * color.r)), 1.0);
}

void main()
{
    vec3 sight = position - eye;
    float distanceSquared = dot(sight, sight);
    sight *= inversesqrt(distanceSquared);

    vec4 shown = clamp(paint(), 0.0, 1.0);
#if defined(LIT)
    shown = lit(shown, sight);
#elif defined(PORTAL)
    shown = portal();
#elif defined(WATER)
    shown = water(shown, sight, distanceSquared);
#endif

    float haze = distanceSquared / (distanceSquared + hazeDistanceSquared);
#if defined(ADDITIVE)
    pixel = vec4(shown.rgb * shown.a * (1.0 - haze), 0.0);
#elif defined(ALPHA)
    pixel = vec4(mix(shown.rgb, hazeColor(sight), haze), 1.0) * shown.a;
#else
    pixel = vec4(mix(shown.rgb, hazeColor(sight), haze), 1.0);
#endif
}
