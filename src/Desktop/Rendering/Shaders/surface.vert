#include mesh.glsl
#include view.glsl

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 color;
out vec3 nearShadow;
out vec3 farShadow;
flat out vec3 finish;

const float patternMetres[] = PATTERN_METRES;

void placeInShadowMaps()
{
    // Read from a little above the surface, or it would shade itself in stripes.
    vec3 lift = mat3(toFarShadow) * normal * 1.5 * inversesqrt(dot(normal, normal) + 1e-20);
    vec3 place = (toFarShadow * vec4(position, 1.0)).xyz;
    nearShadow = (place + lift * shadowTexelMetres.x) * vec3(nearShadowScale, nearShadowScale, 1.0) + nearShadowShift;
    farShadow = place + lift * shadowTexelMetres.y;

    // Beyond the far map all is sunlit.
    if (hasShadows == 0.0)
        farShadow = vec3(2.0);
}

void main()
{
    position = worldPosition();
    gl_Position = toClip(viewProjection, position);

    mat3 axes = mat3(instanceMatrix);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normal = axes * (vertexNormal / max(scaleSquared, 1e-12));
    placeInShadowMaps();

    color = vertexColor * instanceTint;
    color.rgb = mix(color.rgb, instanceHighlight.rgb, instanceHighlight.a);
    finish = vec3(round(vertexFinish.x * 255.0), vertexFinish.yz);

#ifdef TEXTURED
    uv = vertexUv;
#else
    uv = vertexUv / patternMetres[int(finish.x)];
#endif
}
