// A tint of one half in every channel leaves the picture as it is.
uniform vec4 _TintColor;

vec4 shade(vec4 texel, vec4 tint) { return texel * tint * vec4(2.0 * _TintColor.rgb, 1.0) * 2.0 * _TintColor.a; }
