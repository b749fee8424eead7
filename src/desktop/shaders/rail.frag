in vec3 place;
in vec3 normal;
out vec4 result;

uniform vec4 _CurrentPos;
uniform vec4 _EmptyColor;

const vec3 bare = vec3(0.84, 0.87, 0.95);

void main()
{
    float painted = 1.0 - smoothstep(0.0, 0.5, place.z - _CurrentPos.x);
    result = vec4(shine(mix(bare, _EmptyColor.rgb, painted), normalize(normal), place), 1.0);
}
