// Light stops at a block's edge. This carries it a little way onto the block's face.
uniform float _Aspect;

// As a share of the view's height.
const float STEP = 0.014;
const float KEPT = 0.8;

vec4 shade(vec4 texel, vec4 tint) {
    vec2 across = vec2(STEP / _Aspect, 0.0), up = vec2(0.0, STEP);
    vec4 sides = max(texture(_MainTex, uv + across), texture(_MainTex, uv - across));
    vec4 ends = max(texture(_MainTex, uv + up), texture(_MainTex, uv - up));
    return max(texel, KEPT * max(sides, ends));
}
