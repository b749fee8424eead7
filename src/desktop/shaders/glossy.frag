in vec3 place;
in vec3 ownPlace;
in vec3 normal;
in vec4 colour;
out vec4 result;

// Six pale spots that turn with a ball and show it rolling.
uniform vec4 _SpotSize;

void main()
{
    vec3 axis = abs(normalize(ownPlace));
    float edge = 1.01 - 0.29 * _SpotSize.x * _SpotSize.x;
    float spot = smoothstep(edge - 0.008, edge + 0.008, max(axis.x, max(axis.y, axis.z)));
    result = vec4(shine(mix(colour.rgb, vec3(1.0), 0.34 * spot), normalize(normal), place), 1.0);
}
