#version 330 core

layout(std140) uniform Frame
{
    mat4 viewProjection;
    vec3 eye;
    float time;
    vec3 towardsSun;
    float nearPlane;
    vec3 sunColour;
    float farPlane;
    vec3 shadeColour;
    float hasDepthTexture;
};

uniform vec4 tint;

// Wrapped a little past the terminator, which keeps round things soft.
vec3 light(vec3 normal)
{
    return shadeColour + sunColour * clamp(dot(normal, towardsSun) * 0.8 + 0.25, 0.0, 1.0);
}

vec3 shine(vec3 colour, vec3 normal, vec3 place)
{
    vec3 towardsEye = normalize(eye - place);
    float highlight = smoothstep(0.955, 0.99, dot(normal, normalize(towardsSun + towardsEye)));
    float rim = 1.0 - max(dot(normal, towardsEye), 0.0);
    return colour * light(normal) + 0.42 * highlight + 0.22 * rim * rim * rim;
}
