in vec2 uv;
in vec4 colour;
out vec4 result;

uniform sampler2D picture;

void main()
{
    result = texture(picture, uv) * vec4(colour.rgb * colour.a, colour.a);
}
