#include view.glsl

uniform sampler2D clouds;

in vec3 ray;
flat in vec2 drift;

out vec4 pixel;

vec3 withSun(vec3 sky, vec3 direction)
{
    float away = 1.0 - dot(direction, toSun);
    float halo = 0.006 / (0.006 + away) * smoothstep(0.0, 0.08, direction.y);
    float disc = 1.0 - smoothstep(0.00045, 0.00056, away);
    return mix(mix(sky, sunGlow + 0.15, halo), vec3(1.0, 0.99, 0.94), disc);
}

vec3 withClouds(vec3 sky, vec3 direction)
{
    mat2 turn = mat2(drift.x, drift.y, -drift.y, drift.x);
    vec4 cloud = texture(clouds, turn * direction.xz / (1.0 + abs(direction.y)) * 0.5 + 0.5);
    vec3 normal = cloud.xyz * 2.0 - 1.0;
    normal.xz = normal.xz * turn;

    float lit = smoothstep(-0.75, 0.35, 0.55 * dot(normal, toSun) + 0.55 * normal.y);
    float cover = smoothstep(0.44, 0.58, cloud.a) * smoothstep(0.0, 0.14, direction.y);
    return mix(sky, mix(cloudShade, cloudLight, lit), 0.94 * cover);
}

void main()
{
    vec3 direction = normalize(ray);
    vec3 color = withClouds(withSun(skyColor(direction), direction), direction);

    // A grain of less than one step hides the bands of so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(color + grain / 255.0, 1.0);
}
