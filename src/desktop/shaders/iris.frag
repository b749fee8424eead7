out vec4 result;

// The hole's centre and radius, in pixels.
uniform vec4 _Hole;

void main()
{
    float cover = clamp(distance(gl_FragCoord.xy, _Hole.xy) - _Hole.z + 1.0, 0.0, 1.0) * tint.a;
    result = vec4(tint.rgb * cover, cover);
}
