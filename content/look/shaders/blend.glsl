uniform sampler2D _OtherTex;
uniform float _Blend;

vec4 shade(vec4 texel, vec4 tint) { return mix(texel, texture(_OtherTex, uv), _Blend); }
