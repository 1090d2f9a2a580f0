// The sky gradient's three rows are the land, the sky and the clouds. A grey picks its place between them.
uniform sampler2D _SkyGradient;

vec4 shade(vec4 texel, vec4 tint) {
    float grey = texel.g / max(texel.a, 0.001);
    return vec4(texture(_SkyGradient, vec2(screen.y, (0.5 + 2.0 * grey) / 3.0)).rgb, 1.0) * texel.a * tint;
}
