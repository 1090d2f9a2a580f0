uniform sampler2D _StarsGradient;

vec4 shade(vec4 texel, vec4 tint) { return texel * tint * texture(_StarsGradient, vec2(screen.y, 0.5)); }
