layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColour;

uniform mat4 model;

out vec3 place;
out vec3 ownPlace;
out vec3 normal;
out vec2 uv;
out vec4 colour;
out vec3 litColour;

void main()
{
    ownPlace = inPosition;
    place = (model * vec4(inPosition, 1.0)).xyz;
    normal = normalize(mat3(model) * inNormal);
    uv = inUv;
    colour = inColour * tint;
    litColour = colour.rgb * light(normal);
    gl_Position = viewProjection * vec4(place, 1.0);
}
