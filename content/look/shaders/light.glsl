// A light's polygon. uv is the way from the light, and the tint's alpha is one over its range.
uniform sampler2D _Palette;

// Towards the light, as its right, up, left and down parts.
layout(location = 1) out vec4 direction;

const float LAMP_ROW = 0.75;

// The polygon's chords cut into the circle, so the light has faded before them.
const float REACH = 0.92;

vec4 shade(vec4 texel, vec4 tint) {
    float near = max(1.0 - length(uv) * tint.a / REACH, 0.0);
    vec3 light = tint.rgb * near * near * (2.0 - near) * texture(_Palette, vec2(near, LAMP_ROW)).rgb;
    vec2 towards = -uv / max(length(uv), 0.01) * light.g;
    direction = max(vec4(towards, -towards), 0.0);
    return vec4(light, 0.0);
}
