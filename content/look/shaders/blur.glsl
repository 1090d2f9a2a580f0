uniform float _Aspect;

// As a share of the view's height.
const float STEP = 0.006;

vec4 shade(vec4 texel, vec4 tint) {
    vec2 rising = vec2(STEP / _Aspect, STEP), falling = vec2(rising.x, -rising.y);
    return 0.2 * (texel + texture(_MainTex, uv + rising) + texture(_MainTex, uv - rising)
        + texture(_MainTex, uv + falling) + texture(_MainTex, uv - falling));
}
