uniform sampler2D uSource;
out vec4 oColor;

// Copies a map of casters with its depths. Where the depth test can tell casters apart, depth is a sixteenth of the
// first power; beyond, the powers are those of the map's ends, whichever caster is nearer.
void main() {
    vec4 powers = texelFetch(uSource, ivec2(gl_FragCoord.xy), 0);
    oColor = powers;
    gl_FragDepth = powers.x * 0.0625 + 0.5;
}
