uniform float _Aspect;

// As a share of the view's height.
const float STEP = 0.006;

// A five-point blur, twice over in one pass: the second's five points around each of the first's.
vec4 shade(vec4 texel, vec4 tint) {
    vec2 rising = vec2(STEP / _Aspect, STEP), falling = vec2(rising.x, -rising.y);
    vec2 wide = vec2(2.0 * rising.x, 0.0), tall = vec2(0.0, 2.0 * rising.y);
    vec4 near = texture(_MainTex, uv + rising) + texture(_MainTex, uv - rising) + texture(_MainTex, uv + falling)
        + texture(_MainTex, uv - falling) + texture(_MainTex, uv + wide) + texture(_MainTex, uv - wide)
        + texture(_MainTex, uv + tall) + texture(_MainTex, uv - tall);
    vec4 far = texture(_MainTex, uv + 2.0 * rising) + texture(_MainTex, uv - 2.0 * rising)
        + texture(_MainTex, uv + 2.0 * falling) + texture(_MainTex, uv - 2.0 * falling);
    return 0.2 * texel + 0.08 * near + 0.04 * far;
}
