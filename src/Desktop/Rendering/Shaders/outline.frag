uniform sampler2D mask;
uniform float mark;
uniform vec4 lineColor;

// In whole pixels, each a step further round.
uniform vec2 shifts[SHIFTS];

out vec4 pixel;

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy);
    if (texelFetch(mask, here, 0).r == mark)
        discard;

    // The line is where the shape would show if it were moved a few pixels one way or another, and it lies as deep
    // as the nearest such copy, so that what stands in front of it hides it.
    ivec2 last = textureSize(mask, 0) - 1;
    float depth = 2.0;
    for (int i = 0; i < SHIFTS; i++)
    {
        vec2 seen = texelFetch(mask, clamp(here + ivec2(shifts[i]), ivec2(0), last), 0).rg;
        if (seen.r == mark)
            depth = min(depth, seen.g);
    }
    if (depth > 1.0)
        discard;

    gl_FragDepth = depth;
    pixel = vec4(lineColor.rgb, 1.0) * lineColor.a;
}
