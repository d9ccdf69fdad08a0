uniform vec4 uFinish; // gloss, metal, shine, rim
uniform vec3 uEmission;

struct Surface {
    vec4 color; // sRGB with straight alpha
    vec3 normal;
    vec3 emission;
    float gloss;
    float metal;
    vec2 uv;
    vec3 position;
    vec3 local;
    vec3 toEye;
};
