in vec2 uv;
out vec4 result;

uniform vec4 _Amount;
uniform vec4 _HalfSize;

const float squareSize = 2.0;
const vec3 dark = vec3(0.29, 0.32, 0.52);
const vec3 pale = vec3(0.97, 0.97, 1.0);
const vec3 darkFilled = vec3(0.13, 0.72, 0.38);
const vec3 paleFilled = vec3(0.62, 0.96, 0.62);

// A chequered flag that turns green from the bridges' side, behind a bright front.
void main()
{
    vec2 wave = abs(fract(uv / (2.0 * squareSize) + 0.25) - 0.5) - 0.25;
    vec2 side = clamp(wave / (fwidth(wave) * 0.7 + 1e-5), -1.0, 1.0);
    float square = side.x * side.y * 0.5 + 0.5;

    float front = (2.0 * _Amount.x - 1.0) * _HalfSize.y + 0.15 * sin(uv.x * 1.6 + time * 6.0);
    float filled = 1.0 - smoothstep(-0.05, 0.05, uv.y - front);
    float crest = filled * smoothstep(-0.9, 0.0, uv.y - front);
    vec3 surface = mix(mix(dark, pale, square), mix(darkFilled, paleFilled, square), filled);
    result = vec4(mix(surface, vec3(1.0, 0.95, 0.5), crest), 1.0);
}
