// The depth is in the colour of the vertices; uv.x is the distance from the beach.
vec4 surface()
{
    vec2 p = vWorld.xz;
    float swell = sin(p.x * 0.55 + p.y * 0.9 + uTime * 0.7);
    float ripple = sin(p.y * 2.1 - p.x * 0.5 + swell * 1.7 - uTime * 0.5) * sin(p.x * 0.43 - p.y * 0.29 + vColor.g * 14.0 + uTime * 0.3);
    vec3 water = vColor.rgb + vec3(0.008, 0.014, 0.013) * ripple;

    float shore = vUv.x + swell * 0.045;
    float foam = clamp((0.17 - shore) * 22.0, 0.0, 0.9);
    float crest = abs(fract(shore * 1.1 + uTime * 0.13) - 0.5);
    float breaker = clamp((0.075 - crest) * 24.0, 0.0, 1.0) * clamp(0.45 - shore * 0.4 + ripple * 0.14, 0.0, 1.0);
    return vec4(mix(water, vec3(1.0), max(foam, breaker)), 1.0);
}
