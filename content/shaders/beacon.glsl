// A steady ring with ripples that run out to it. uv is the place on the unit circle.
vec4 surface()
{
    float radius = length(vUv);
    float ring = clamp((0.07 - abs(radius - 0.92)) * 60.0, 0.0, 1.0);
    float ripple = fract(radius * 1.6 - uTime * 0.7);
    return vec4(mix(vColor.rgb, vec3(1.0), ring), max(ring, step(radius, 0.92) * (0.4 + 0.45 * ripple * ripple)));
}
