// Rounded dashes on a ribbon. The parameters are their radius, half of their straight part, and the glow around them.
vec4 surface()
{
    float along = max(abs(fract(vUv.y) - 0.5) - uParameters.y, 0.0);
    float dash = clamp((uParameters.x - length(vec2(vUv.x, along))) / fwidth(vUv.x) + 0.5, 0.0, 1.0);
    float glow = uParameters.z * clamp(1.0 - 4.0 * vUv.x * vUv.x, 0.0, 1.0) * (0.8 + 0.2 * sin(uTime * 4.0));
    return vec4(mix(vec3(1.0, 0.98, 0.86), vColor.rgb, dash), max(dash, glow) * vColor.a);
}
