vec3 toLinear(vec3 c) {
    return c * c * (0.72 + 0.28 * c);
}

// The inverse of toLinear, near enough, at the price of two square roots.
vec3 toSrgb(vec3 c) {
    vec3 root = sqrt(c);
    return root * (1.175 - 0.175 * sqrt(root) * (0.35 + 0.65 * sqrt(root)));
}

// Rolls the brightest tones off, so that white things keep their shape.
vec3 shoulder(vec3 c) {
    vec3 over = max(c - 0.8, 0.0);
    return min(c - over + over / (1.0 + over * 3.0), 1.0);
}

// A soft-edged, round-cornered lamp seen in a direction; reach is one over its half width and height. Its edge fades
// from 1 - blur to 1 + blur, and sharpness is 0.5 / blur.
float lamp(vec3 ray, vec3 centre, vec3 side, vec3 across, vec2 reach, float blur, float sharpness) {
    vec2 at = vec2(dot(ray, side), dot(ray, across)) * reach;
    at *= at;
    float away = sqrt(sqrt(dot(at, at)));
    float inside = clamp((1.0 + blur - away) * sharpness, 0.0, 1.0);
    return inside * inside * (3.0 - 2.0 * inside) * clamp(dot(ray, centre) * 3.0, 0.0, 1.0);
}

// What a polished thing mirrors besides its lamps: a bright ceiling, a dark horizon and the backdrop below.
vec3 studioRoom(vec3 ray, vec3 zenith, float rough) {
    float height = dot(ray, zenith) - 0.12;
    float blur = 0.04 + rough * 0.7;
    vec3 above = uView.skyLight.rgb * (0.85 + 0.75 * height);
    vec3 below = mix(uView.groundLight.rgb * 0.12, uView.studioGround.rgb, clamp(-height * 1.2, 0.0, 1.0));
    vec3 room = mix(below, above, smoothstep(-blur, blur, height));

    // Broad bands of light and dark, so that even a flat face shows a sweep.
    float band = abs(fract(dot(ray, uView.right.xyz) * 1.25 + height * 0.4 + 0.3) - 0.5) * 2.0;
    return room * (1.0 + (band * band * (3.0 - 2.0 * band) - 0.45) * (0.42 + 0.3 * height) * max(1.0 - rough * 1.6, 0.0));
}

// How much narrower than on a polished one a lamp looks on a rough surface.
float narrowing(float rough) {
    return 1.0 / (1.0 + rough * rough * 2.0);
}

float keyLamp(vec3 ray, float rough) {
    float softness = 0.1 + rough * 1.9;
    vec2 reach = vec2(1.0 / 0.36, 1.0 / 0.3) * narrowing(rough);
    return lamp(ray, uView.toKey.xyz, uView.keySide.xyz, uView.keyAcross.xyz, reach, softness, 0.5 / softness);
}

float stripLamp(vec3 ray, float rough) {
    float softness = 0.1 + rough * 1.9;
    vec2 reach = vec2(1.0 / 0.55, 1.0 / 0.13) * narrowing(rough);
    return lamp(ray, uView.stripCentre.xyz, uView.up.xyz, uView.stripAcross.xyz, reach, softness, 0.5 / softness);
}

// What a polished thing mirrors: the room and two lamps. It turns with the camera, so it flatters every view.
vec3 studio(vec3 ray, vec3 zenith, float rough, float keyShare, float lamps) {
    float narrow = narrowing(rough);
    vec3 key = uView.keyLight.rgb * keyLamp(ray, rough) * keyShare * 13.0;
    vec3 strip = uView.skyLight.rgb * stripLamp(ray, rough) * 2.2;
    return studioRoom(ray, zenith, rough) + (key + strip) * lamps * (narrow * narrow);
}

#ifdef CORNERS
// Lit at the corners, the key lamp's highlight is still added at each pixel, as it may be smaller than a triangle.
vec3 highlightRay;
vec3 highlightColor;
#endif

vec4 light(Surface s) {
    vec3 albedo = toLinear(max(s.color.rgb, 0.0));
    vec3 zenith = uView.zenith.xyz;
    float keyShare = 1.0 - shadow();

    // The key wraps a little past the terminator, and shade keeps the colour that light picks up inside a soft material.
    float key = max(dot(s.normal, uView.toKey.xyz) + 0.15, 0.0) / 1.15 * keyShare;
    vec3 ambient = mix(uView.groundLight.rgb, uView.skyLight.rgb, dot(s.normal, zenith) * 0.5 + 0.5) * (0.66 + 0.24 * keyShare);
    vec3 hue = albedo * (1.0 / max(max(albedo.r, max(albedo.g, albedo.b)), 0.001));
    vec3 falling = uView.keyLight.rgb * key + ambient * mix(vec3(1.0), hue, 0.42 * (1.0 - key));
#ifdef BULBS
    for (int i = 0; i < 4; i++) {
        vec3 toBulb = uView.bulbPlaces[i].xyz - s.position;
        float squared = dot(toBulb, toBulb) + 0.0001;
        float reach = max(1.0 - squared * uView.bulbPlaces[i].w, 0.0);
        falling += uView.bulbLights[i].rgb * reach * reach * max(dot(s.normal, toBulb) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
    }
#endif

    float grazing = 1.0 - clamp(dot(s.normal, s.toEye), 0.0, 1.0);
    float edge = grazing * grazing * grazing;
    vec3 body = albedo * falling * (1.0 - 0.82 * s.metal) + s.emission;
    body += mix(albedo, vec3(1.0), 0.3) * uView.skyLight.rgb * edge * uFinish.w;

#ifdef SHINY
    vec3 ray = reflect(-s.toEye, s.normal);
    float rough = 1.0 - s.gloss;
    float lamps = 1.0 - 0.78 * s.metal;
    float sheen = (0.04 + 0.16 * edge * s.gloss) * uFinish.z;
    vec3 tint = mix(vec3(sheen), mix(albedo, vec3(1.0), edge * 0.4) * 0.95, s.metal);
#ifdef CORNERS
    float narrow = narrowing(rough);
    vec3 glint = (studioRoom(ray, zenith, rough) + uView.skyLight.rgb * stripLamp(ray, rough) * 2.2 * lamps * (narrow * narrow)) * tint;
    highlightRay = ray;
    highlightColor = uView.keyLight.rgb * (13.0 * keyShare * keyShare * lamps * narrow * narrow) * tint;
#else
    vec3 glint = studio(ray, zenith, rough, keyShare * keyShare, lamps) * tint;
#endif
    body *= 1.0 - min(sheen, 1.0);
#else
    vec3 glint = vec3(0.0);
#endif

#if defined(CORNERS)
    // Still linear, for the pixels to add the highlight to.
    return vec4(body + glint, 1.0);
#elif defined(SOLID)
    return vec4(toSrgb(shoulder(body + glint)), 1.0);
#else
    // Glass is densest at its outline, and its highlights hide what lies behind; both vanish as it fades out.
    float present = min(s.color.a * 8.0, 1.0);
    float density = mix(s.color.a, 1.0, clamp(uFinish.z - 1.5, 0.0, 1.0) * grazing * grazing * 0.7 * present);
    float alpha = mix(density, 1.0, clamp(glint.g - 0.1, 0.0, 1.0) * present);
    return vec4(toSrgb(shoulder(body + glint / max(alpha, 0.5))), alpha);
#endif
}
