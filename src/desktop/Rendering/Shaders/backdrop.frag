#include noise.glsl

uniform vec4 uBackdrop; // the colour, and the vignette's strength
in vec2 vUv;
out vec4 oColor;

void main() {
    vec2 fromGlow = (vUv - vec2(0.46, 0.57)) * vec2(1.25, 1.55);
    float away = dot(fromGlow, fromGlow);
    vec3 tint = uBackdrop.rgb;

    // The edges deepen in colour instead of going grey.
    vec3 middle = tint + tint * (1.0 - tint) * 0.4 * uBackdrop.a;
    vec3 edge = tint * mix(vec3(1.0), 0.25 + 0.62 * tint, uBackdrop.a);
    oColor = vec4(mix(middle, edge, away) + (dither(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
}
