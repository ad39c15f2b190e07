uniform sampler2D mask;
uniform sampler2D maskdepth;
uniform float mark;
uniform vec4 lineColor;

// In whole pixels, each a step further round.
uniform vec2 shifts[SHIFTS];

out vec4 pixel;

float markAt(ivec2 place)
{
    return round(texelFetch(mask, place, 0).r * 255.0);
}

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy);
    if (markAt(here) == mark)
        discard;

    // The line is where the shape would show if it were moved a few pixels one way or another, and it lies as deep
    // as the nearest such copy, so that what stands in front of it hides it.
    ivec2 last = textureSize(mask, 0) - 1;
    float depth = 2.0;
    for (int i = 0; i < SHIFTS; i++)
    {
        ivec2 there = clamp(here + ivec2(shifts[i]), ivec2(0), last);
        if (markAt(there) == mark)
            depth = min(depth, texelFetch(maskdepth, there, 0).r);
    }
    if (depth > 1.0)
        discard;

    gl_FragDepth = depth;
    pixel = vec4(lineColor.rgb, 1.0) * lineColor.a;
}
