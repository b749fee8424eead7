in vec2 uv;
out vec4 result;

uniform sampler2D picture;

float brightness(ivec2 pixel)
{
    return texelFetch(picture, clamp(pixel, ivec2(0), textureSize(picture, 0) - 1), 0).g;
}

// Hides the steps of an edge by blurring along it, and leaves everything else as it is.
void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float rising = brightness(pixel + ivec2(1, 1)) - brightness(pixel + ivec2(-1, -1));
    float falling = brightness(pixel + ivec2(1, -1)) - brightness(pixel + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = length(along);
    vec2 reach = along / (contrast + 1e-4) * 0.75 * smoothstep(0.04, 0.16, contrast) / vec2(textureSize(picture, 0));
    result = 0.5 * (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0));
}
