// Light stops at a block's edge. This carries it a little way onto the block's face, two steps in one pass.
uniform float _Aspect;

// As a share of the view's height.
const float STEP = 0.014;
const float KEPT = 0.8;

vec4 shade(vec4 texel, vec4 tint) {
    vec2 across = vec2(STEP / _Aspect, 0.0), up = vec2(0.0, STEP);
    vec4 one = max(max(texture(_MainTex, uv + across), texture(_MainTex, uv - across)),
        max(texture(_MainTex, uv + up), texture(_MainTex, uv - up)));
    vec4 two = max(max(max(texture(_MainTex, uv + 2.0 * across), texture(_MainTex, uv - 2.0 * across)),
            max(texture(_MainTex, uv + 2.0 * up), texture(_MainTex, uv - 2.0 * up))),
        max(max(texture(_MainTex, uv + across + up), texture(_MainTex, uv + across - up)),
            max(texture(_MainTex, uv - across + up), texture(_MainTex, uv - across - up))));
    return max(texel, max(KEPT * one, KEPT * KEPT * two));
}
