// Everything soft in the sky: its gradient, high veils of cloud, and the glow of sun and moon. The main texture is the gradient.
uniform vec4 _Sky_top_tint, _Sky_bottom_tint;
uniform float _Clouds_gradient_shift, _Clouds_tiling, _Clouds_separation, _Clouds_position;
uniform float _Sun_bloom_size, _Sun_bloom_intensity, _Aspect;

// Places run from -0.5 at the bottom to 0.5 at the top; a glow's alpha is its strength.
uniform vec2 _SunPlace, _MoonPlace;
uniform vec4 _SunGlow, _MoonGlow;

const float SKY_ROW = 0.5, CLOUD_ROW = 5.0 / 6.0;

float hash(vec2 cell) {
    vec3 mixed = fract(cell.xyx * vec3(0.137, 0.219, 0.171));
    mixed += dot(mixed, mixed.yzx + 27.7);
    return fract((mixed.x + mixed.y) * mixed.z);
}

float noise(vec2 point) {
    vec2 cell = floor(point), share = smoothstep(0.0, 1.0, point - cell);
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), share.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), share.x), share.y);
}

vec3 glow(vec2 away, vec4 colour) {
    float spread = _Sun_bloom_size * _Sun_bloom_size;
    return colour.rgb * colour.a * _Sun_bloom_intensity * spread / (spread + dot(away, away));
}

vec4 shade(vec4 texel, vec4 tint) {
    vec2 place = (uv - 0.5) * vec2(_Aspect, 1.0);
    vec3 sky = texture(_MainTex, vec2(uv.y, SKY_ROW)).rgb * mix(_Sky_bottom_tint, _Sky_top_tint, uv.y).rgb;

    vec2 veil = vec2(0.8 * (place.x - _Clouds_position), 4.0 * place.y + 0.5 * place.x) * _Clouds_tiling;
    float cover = smoothstep(0.3, 0.8, 0.65 * noise(veil) + 0.35 * noise(2.3 * veil) - _Clouds_separation);
    sky = mix(sky, texture(_MainTex, vec2(uv.y - _Clouds_gradient_shift, CLOUD_ROW)).rgb, 0.45 * cover);

    vec3 bloom = glow(place - _SunPlace, _SunGlow) + glow(place - _MoonPlace, _MoonGlow);
    return vec4(mix(sky, vec3(1.0), min(bloom, 1.0)), 1.0);
}
