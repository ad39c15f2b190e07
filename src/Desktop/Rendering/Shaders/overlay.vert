layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 color;

uniform vec2 displaySize;

out vec2 uv;
out vec4 tint;

void main()
{
    uv = positionAndUv.zw;
    tint = clamp(color, 0.0, 1.0);
    tint.rgb *= tint.a;
    gl_Position = vec4(positionAndUv.xy / displaySize * 2.0 - 1.0, 0.0, 1.0);
}
