// Takes a card from -1 to 1 and lays it over the whole screen, behind everything.
layout(location = 0) in vec3 inPosition;

out vec2 uv;

void main()
{
    uv = inPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(inPosition.xy, 1.0, 1.0);
}
