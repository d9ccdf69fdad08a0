// Chalk catches on the slate's tooth, so the grain stays in place whatever is drawn over it.
void surface(inout Surface s) {
    vec2 p = s.position.xy;
    float tooth = speck(p * 90.0) * 0.55 + speck(p * 41.0 + 7.3) * 0.45;
    vec2 rough = (vec2(tooth, speck(p * 67.0)) - 0.5) * 3.0 / vec2(textureSize(_MainTex, 0));
    vec4 chalk = pick(_MainTex, s.uv + rough);
    float laid = smoothstep(0.0, 0.5, chalk.a * 1.25 - tooth * 0.85 - 0.05);
    s.color = vec4(chalk.rgb, max(laid * 0.95, chalk.a * 0.6 * (1.0 - chalk.a) + chalk.a * 0.15));
}
