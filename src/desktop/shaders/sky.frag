in vec2 uv;
out vec4 result;

uniform vec4 _TopColor;
uniform vec4 _BottomColor;

// Only the upper part is ever seen above the water, so most of the blend happens there.
void main()
{
    result = vec4(mix(_BottomColor.rgb, _TopColor.rgb, uv.y * uv.y * uv.y), 1.0);
}
