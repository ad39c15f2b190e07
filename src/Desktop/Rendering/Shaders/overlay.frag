uniform sampler2D picture;

in vec2 uv;
in vec4 tint;

out vec4 pixel;

void main()
{
    // A plain shape lies far outside every texture (Painter.NoUv). The bias keeps small pictures sharp.
    pixel = uv.x < -9000.0 ? tint : tint * texture(picture, uv, -0.5);
}
