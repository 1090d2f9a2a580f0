// A picture drawn as light, which comes from no direction.
layout(location = 1) out vec4 direction;

const float STRENGTH = 1.5;

vec4 shade(vec4 texel, vec4 tint) {
    direction = vec4(0.0);
    return vec4(STRENGTH * texel.rgb * tint.rgb, 0.0);
}
