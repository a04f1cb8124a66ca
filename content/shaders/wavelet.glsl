// A small wave that rises, drifts and fades on its patch; uv runs from -1 to 1, and red is its place in the cycle.
vec4 surface()
{
    float life = fract(uTime * 0.11 + vColor.r);
    float line = abs(vUv.y - 0.2 * sin(vUv.x * 5.5 + life * 4.0) + life * 0.8 - 0.4);
    float stroke = clamp((0.2 * (1.0 - vUv.x * vUv.x) - line) * 10.0, 0.0, 1.0);
    float strength = 4.0 * life * (1.0 - life);
    return vec4(0.8, 0.95, 1.0, stroke * strength * strength * 0.4);
}
