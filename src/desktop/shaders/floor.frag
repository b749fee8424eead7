in vec2 uv;
out vec4 result;

uniform sampler2D picture;

const float tileSize = 4.0;

void main()
{
    result = vec4(texture(picture, uv / tileSize).rgb * light(vec3(0.0, 1.0, 0.0)) * 0.96, 1.0);
}
