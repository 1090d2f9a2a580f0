// The sky's light on the tower's flanks and roof, and on whatever flies outside.
uniform sampler2D _LightsSky;
uniform float _TowerHalfWidth;

// From -1, when the sun or moon stands on the left, to 1.
uniform float _LightSide;

layout(location = 1) out vec4 direction;

vec4 shade(vec4 texel, vec4 tint) {
    float beside = smoothstep(-0.9, 0.5, abs(world.x) - _TowerHalfWidth);
    float outside = max(beside * (0.7 + 0.3 * _LightSide * sign(world.x)), 0.7 * smoothstep(-1.2, 0.5, world.y));
    vec3 light = outside * texture(_LightsSky, vec2(screen.y, 0.5)).rgb;
    direction = light.g * vec4(max(_LightSide, 0.0), 0.7, max(-_LightSide, 0.0), 0.0);
    return vec4(light, 0.0);
}
