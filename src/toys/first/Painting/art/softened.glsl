// The canvas blurred over about three times `reach` texels, with straight alpha. It needs mipmaps.
vec4 softened(vec2 uv, float reach) {
    vec2 tap = reach * 0.7 / vec2(textureSize(_MainTex, 0));
    float level = log2(reach);
    vec4 sum = textureLod(_MainTex, uv + vec2(tap.x, tap.y * 0.4), level) + textureLod(_MainTex, uv - vec2(tap.x, tap.y * 0.4), level)
        + textureLod(_MainTex, uv + vec2(-tap.x * 0.4, tap.y), level) + textureLod(_MainTex, uv - vec2(-tap.x * 0.4, tap.y), level);
    return vec4(sum.rgb / max(sum.a, 0.0001), sum.a / 4.0);
}

// A number from 0 to 1 for each cell of a grid.
float speck(vec2 cell) {
    return fract(sin(dot(floor(cell), vec2(41.3, 289.1))) * 4375.85);
}
