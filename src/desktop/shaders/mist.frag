in vec2 uv;
in vec3 place;
out vec4 result;

void main()
{
    vec2 offCentre = uv * 2.0 - 1.0;
    offCentre *= offCentre;
    float billow = sin(place.x * 0.45 + time * 0.5) * sin(place.z * 0.4 - time * 0.35);
    float density = (1.0 - smoothstep(0.15, 0.85, dot(offCentre, offCentre) + 0.12 * billow)) * (0.64 + 0.14 * billow);
    result = vec4(mix(vec3(0.92, 0.93, 1.0), vec3(1.0), billow * 0.5 + 0.5), 1.0) * density;
}
