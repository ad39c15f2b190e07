// Which outline goes round the shape here, and how deep the shape lies.
uniform float mark;

out vec2 pixel;

void main()
{
    pixel = vec2(mark, gl_FragCoord.z);
}
