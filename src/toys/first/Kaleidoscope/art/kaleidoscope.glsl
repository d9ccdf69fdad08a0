uniform float _Divisor;
uniform float _Offset;
uniform float _Roll;

// The third mirror closes each sector at this share of the screen's height, which repeats the pattern outward.
const float FarMirror = 0.235;

vec2 intoSector(vec2 p, float roll) {
    float angle = mod(atan(p.y, p.x + 1e-6) + roll, _Divisor);
#ifdef SYMMETRY_ON
    angle = min(angle, _Divisor - angle);
#endif
    return vec2(cos(angle), sin(angle)) * length(p);
}

vec4 effect(vec2 uv) {
    vec2 fromCentre = (uv - 0.5) * vec2(aspect, 1.0);
    vec2 p = intoSector(fromCentre, _Roll);
    float light = p.x > FarMirror ? 0.92 : 1.04;
    p = intoSector(vec2(FarMirror - abs(FarMirror - p.x), p.y), 0.0);
    p.x = FarMirror - abs(FarMirror - p.x);
    p = mat2(cos(_Offset), sin(_Offset), -sin(_Offset), cos(_Offset)) * p;
    light *= 1.0 - 0.6 * smoothstep(0.3, 0.6, length(fromCentre));
    return texture(_MainTex, p / vec2(aspect, 1.0) + 0.5) * light;
}
