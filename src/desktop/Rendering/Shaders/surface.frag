#include view.glsl
#include noise.glsl
#include backdrop.glsl

uniform sampler2D _MainTex;
uniform sampler2D uMatcap;
uniform float uCutoff;
uniform float uThreshold;
uniform float uCover; // 0 adds light without hiding what lies behind

in vec2 vUv;
centroid in vec4 vColor;
in vec3 vPosition;
centroid in vec3 vNormal;
in vec3 vLocal;
in vec3 vShadow;
#ifdef CORNERS
in vec3 vHighlightRay;
in vec3 vHighlightColor;
#endif
out vec4 oColor;

#include surface.glsl

// Textures are stored premultiplied; this reads one with straight alpha.
vec4 pick(sampler2D source, vec2 uv) {
    vec4 texel = texture(source, uv);
    return vec4(texel.rgb / max(texel.a, 0.0001), texel.a);
}

#include patterns.glsl
#include shadow.glsl
#include lighting.glsl

float time;
#include snippet

vec4 baseColor() {
#if !defined(TEXTURED)
    return vColor;
#elif defined(CUTOFF)
    vec4 texel = pick(_MainTex, vUv);
    if (texel.a <= uCutoff) discard;
    return vec4(texel.rgb, 1.0) * vColor;
#elif defined(SOLID)
    // A solid shows its own colour wherever the texture is clear.
    vec4 texel = texture(_MainTex, vUv);
    return vec4(texel.rgb + 1.0 - texel.a, 1.0) * vColor;
#else
    return pick(_MainTex, vUv) * vColor;
#endif
}

void dissolve(inout Surface s) {
#ifdef MESH
    vec3 p = s.local * 3.0;
#else
    vec3 p = vec3(s.uv * 5.0, 0.0);
#endif
    float left = noise(p) * 0.7 + noise(p * 2.7) * 0.3 - uThreshold;
    if (left <= 0.0) discard;
    s.color.rgb = mix(vec3(1.0), s.color.rgb, min(left * 14.0, 1.0));
}

vec3 fogged(vec3 color) {
#ifdef FOG
    vec4 clip = uView.worldToClip * vec4(vPosition, 1.0);
    vec3 behind = backdrop(uView.backdrop, clip.xy / clip.w * 0.5 + 0.5);
    return mix(color, behind, smoothstep(0.0, 1.0, dot(vec4(vPosition, 1.0), uView.fogPlane)));
#else
    return color;
#endif
}

void main() {
#ifdef CORNERS
    vec3 linear = vColor.rgb;
#ifdef SHINY
    linear += keyLamp(normalize(vHighlightRay), 1.0 - uFinish.x) * vHighlightColor;
#endif
    oColor = vec4(fogged(toSrgb(shoulder(linear))), 1.0);
#else
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 toEye = normalize(uView.eye.xyz - vPosition);
    Surface s = Surface(baseColor(), normal, uEmission, uFinish.x, uFinish.y, vUv, vPosition, vLocal, toEye);
    applyPattern(s);
#ifdef SNIPPET
    time = uView.clock.x;
    surface(s);
#endif
#ifdef DISSOLVE
    dissolve(s);
#endif
#ifdef SOLID
    s.color.a = 1.0;
#endif

#if defined(CASTER)
    // Something see-through blocks only some texels, which the blur turns into a pale shadow. Only it may discard, since
    // that costs every other caster the depth test before shading.
#ifdef DITHERED
    if (s.color.a * (2.01 - s.color.a) <= dither(gl_FragCoord.xy)) discard;
#endif
    oColor = depthPowers(clamp(vShadow.z, -1.0, 1.0));
#else
#if defined(CATCHER)
    s.color.a *= shadow();
#elif defined(MATCAP)
    s.color.rgb *= pick(uMatcap, vec2(dot(s.normal, uView.right.xyz), dot(s.normal, uView.up.xyz)) * 0.495 + 0.5).rgb;
#elif defined(LIT)
    s.color = light(s);
#elif defined(SHADOWED)
    // Shade deepens the colour, as it does on a lit surface.
    s.color.rgb *= mix(vec3(1.0), vec3(0.46, 0.47, 0.53) + 0.2 * s.color.rgb, shadow());
#endif
    oColor = vec4(fogged(s.color.rgb), uCover) * s.color.a;
#endif
#endif
}
