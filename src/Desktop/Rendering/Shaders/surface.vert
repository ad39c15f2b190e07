#include mesh.glsl
#include view.glsl

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 color;
flat out vec3 finish;

const float patternMetres[] = PATTERN_METRES;

void main()
{
    position = worldPosition();
    gl_Position = toClip(viewProjection, position);

    mat3 axes = mat3(instanceMatrix);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normal = axes * (vertexNormal / max(scaleSquared, 1e-12));

    color = vertexColor * instanceTint;
    color.rgb = mix(color.rgb, instanceHighlight.rgb, instanceHighlight.a);
    finish = vec3(round(vertexFinish.x * 255.0), vertexFinish.yz);

#ifdef TEXTURED
    uv = vertexUv;
#else
    uv = vertexUv / patternMetres[int(finish.x)];
#endif
}
