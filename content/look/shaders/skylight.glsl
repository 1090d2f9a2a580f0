// The sky's light on the tower's flanks and roof, on whatever flies outside, and on the open ground below the tower's foot.
// The tower shuts it out of its column only from its roof down to its foot: a sunken tower shades nothing.
uniform sampler2D _LightsSky;
uniform float _TowerHalfWidth, _TowerRoof, _TowerFoot;

// From -1, when the sun or moon stands on the left, to 1.
uniform float _LightSide;

layout(location = 1) out vec4 direction;

vec4 shade(vec4 texel, vec4 tint) {
    float beside = smoothstep(-0.9, 0.5, abs(world.x) - _TowerHalfWidth);
    float over = smoothstep(-1.2, 0.5, world.y - _TowerRoof);
    float under = smoothstep(0.0, 0.6, _TowerFoot - world.y);

    // Ground meets both flanks, so under the tower it passes from the light of one to that of the other.
    float across = clamp(world.x / max(_TowerHalfWidth, 0.1), -1.0, 1.0);
    float outside = max(max(beside * (0.7 + 0.3 * _LightSide * sign(world.x)), 0.7 * over), under * (0.7 + 0.3 * _LightSide * across));
    vec3 light = outside * texture(_LightsSky, vec2(screen.y, 0.5)).rgb;
    direction = light.g * vec4(max(_LightSide, 0.0), 0.7, max(-_LightSide, 0.0), 0.0);
    return vec4(light, 0.0);
}
