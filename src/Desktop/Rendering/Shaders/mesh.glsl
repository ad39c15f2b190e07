layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 vertexFinish; // pattern, gloss, glow
layout(location = 5) in mat4 instanceMatrix;
layout(location = 9) in vec4 instanceTint;
layout(location = 10) in vec4 instanceHighlight;

vec3 worldPosition()
{
    return (instanceMatrix * vec4(vertexPosition, 1.0)).xyz;
}

// The engine's depths run from 0 to 1, and OpenGL's from -1.
vec4 toClip(mat4 matrix, vec3 point)
{
    vec4 clip = matrix * vec4(point, 1.0);
    return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}
