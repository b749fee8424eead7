in vec3 litColour;
out vec4 result;

void main()
{
    result = vec4(litColour, 1.0);
}
