// Which outline goes round the shape here; the mask's depth keeps how deep the shape lies.
uniform float mark;

out float pixel;

void main()
{
    pixel = mark / 255.0;
}
