// The world's pieces: graded by the hour's palette, then lit by the light map.
uniform sampler2D _Palette, _LightMap, _LightDirMap, _LightRamp;

const float GRADE_ROW = 0.25;

// Light also hangs in the air, which is what shows it on the dark back wall.
const float HAZE = 0.34;
const float GAIN = 0.75;
const float RELIEF = 1.3;

// Without a light map the nights are paler, so that nothing hides in them.
const vec3 EVEN_LIGHT = vec3(0.12, 0.09, 0.05);

vec4 shade(vec4 texel, vec4 tint) {
    float tone = dot(texel.rgb, vec3(0.3, 0.59, 0.11)) / max(texel.a, 0.001);
#ifdef HAS_LightRamp
    vec4 ramp = texture(_LightRamp, vec2(tone, 0.5));
    return vec4(texel.rgb * (1.0 - ramp.a) + ramp.rgb * texel.a, texel.a) * tint;
#else
    vec3 grade = 2.0 * texture(_Palette, vec2(tone, GRADE_ROW)).rgb;
  #ifdef ENABLE_LIGHTMAP
    vec3 light = texture(_LightMap, screen).rgb;
    #ifdef HAS_LightDirMap
    // Paper has a thickness: an edge where the art brightens away from the light catches it.
    vec4 towards = texture(_LightDirMap, screen);
    light *= 1.0 + RELIEF * clamp(-4.0 * dot(towards.xy - towards.zw, vec2(dFdx(tone), dFdy(tone))), 0.0, 1.0);
    #endif
    vec3 graded = texel.rgb * grade;
    vec3 lit = graded + light * (GAIN * texel.rgb + HAZE * texel.a) * max(texel.a - 0.8 * graded, 0.0);
  #else
    vec3 lit = texel.rgb * (grade + EVEN_LIGHT);
  #endif
    return vec4(lit, texel.a) * tint;
#endif
}
