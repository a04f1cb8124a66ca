// Two arms of foam that spread from the bow, and churned water between them. uv.x runs across, uv.y astern.
vec4 surface()
{
    float across = abs(vUv.x);
    float churn = sin(vUv.y * 42.0 - uTime * 6.0 - across * 5.0);
    float arms = clamp((0.2 - abs(across - 0.76 + churn * 0.035)) * 12.0, 0.0, 1.0);
    float trail = clamp((0.42 - across + churn * 0.07) * 6.0, 0.0, 0.7);
    return vec4(vColor.rgb, max(max(arms, trail), 0.2 * step(across, 0.8)) * min(1.7 - 1.7 * vUv.y, 0.85));
}
