in vec3 place;
out vec4 result;

uniform sampler2D depthTexture;

const float deep = 99.0;
const float clearlyAbove = -0.25;

void main()
{
    vec3 sight = place - eye;
    float steepness = -sight.y * inversesqrt(dot(sight, sight));

    // How far below the surface the solid thing seen through it lies.
    float stored = texelFetch(depthTexture, ivec2(gl_FragCoord.xy), 0).r;
    float behind = nearPlane * farPlane / (farPlane - stored * (farPlane - nearPlane));
    float seen = -sight.y * (behind * gl_FragCoord.w - 1.0);

    // With multisampling, the depth at a silhouette may be that of the thing in front, high above the water: no shore.
    float depth = mix(deep, seen, hasDepthTexture * step(clearlyAbove, seen));

    float swell = sin(place.x * 0.42 + time * 0.7 + 1.6 * sin(place.z * 0.23 - time * 0.4));
    float ripple = sin(place.z * 1.15 + swell * 1.5 + time * 1.1);
    float glint = smoothstep(0.72, 0.8, ripple * swell) * smoothstep(0.2, 0.5, steepness);
    float shallow = 1.0 - smoothstep(0.0, 3.0, depth);
    float foam = 1.0 - smoothstep(0.0, 0.06, depth - 0.38 - 0.12 * ripple);

    vec3 surface = mix(tint.rgb * (1.0 + 0.025 * ripple), vec3(1.0), max(0.3 * glint + 0.2 * shallow, 0.9 * foam));

    // Towards the horizon it gives way to the sky, but turns pale instead where that would lay something sunken bare.
    float nearness = smoothstep(0.1, 0.52, steepness);
    float sunken = step(depth, 20.0) * (1.0 - nearness);
    surface = mix(surface, vec3(0.95), 0.75 * sunken);
    float cover = (nearness + sunken) * (1.0 - 0.3 * shallow * (1.0 - foam));
    result = vec4(surface * cover, cover);
}
