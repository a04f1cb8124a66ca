// Rounded dashes on a ribbon. The parameters are their radius, half of their straight part, and the crimson band that sets them off.
vec4 surface()
{
    float along = max(abs(fract(vUv.y) - 0.5) - uParameters.y, 0.0);
    float dash = clamp((uParameters.x - length(vec2(vUv.x, along))) / fwidth(vUv.x) + 0.5, 0.0, 1.0);
    float band = uParameters.z * clamp(5.0 - 10.0 * abs(vUv.x), 0.0, 1.0) * (0.88 + 0.12 * sin(uTime * 4.0));
    return vec4(mix(vColor.rgb, vec3(0.86, 0.1, 0.25), (1.0 - dash) * step(0.01, band)), max(dash, band) * vColor.a);
}
