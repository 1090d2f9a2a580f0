// The world's pieces: graded by the hour's palette, then lit by the light map.
uniform sampler2D _Palette, _Grade, _LightMap, _LightDirMap, _LightRamp;

const float GRADE_ROW = 0.25;

// The grade's last texel: it is as wide as MainScene.GradeWidth.
const float GRADE_LAST = 1023.0;

// Light also hangs in the air, which is what shows it on the dark back wall. Outlines, darker still, are spared.
const float HAZE = 0.5;
const float OUTLINE_TONE = 0.1, WALL_TONE = 0.2;
const float GAIN = 0.6;
const float RELIEF = 1.3;

// Without a light map the nights are paler, so that nothing hides in them.
const vec3 EVEN_LIGHT = vec3(0.12, 0.09, 0.05);

vec4 shade(vec4 texel, vec4 tint) {
    vec3 paint = texel.rgb / max(texel.a, 0.001);
    float tone = dot(paint, vec3(0.3, 0.59, 0.11));
#ifdef HAS_LightRamp
    vec4 ramp = texture(_LightRamp, vec2(tone, 0.5));
    vec3 shown = paint * (1.0 - ramp.a) + ramp.rgb;
#else
  #ifdef HAS_Grade
    // Drawn out so finely that the nearest texel is as good as a blend, and one read is cheaper than a blend of four.
    vec3 grade = texelFetch(_Grade, ivec2(min(int(tone * GRADE_LAST + 0.5), int(GRADE_LAST)), 0), 0).rgb;
  #else
    vec3 grade = texture(_Palette, vec2(tone, GRADE_ROW)).rgb;
  #endif
    vec3 shown = paint * 2.0 * grade;
  #ifdef ENABLE_LIGHTMAP
    vec3 light = texture(_LightMap, screen).rgb;
    #ifdef HAS_LightDirMap
    // Paper has a thickness: an edge where the art brightens away from the light catches it.
    vec4 towards = texture(_LightDirMap, screen);
    light *= 1.0 + RELIEF * clamp(-4.0 * dot(towards.xy - towards.zw, vec2(dFdx(tone), dFdy(tone))), 0.0, 1.0);
    #endif
    float haze = HAZE * clamp((tone - OUTLINE_TONE) / (WALL_TONE - OUTLINE_TONE), 0.0, 1.0) * (1.0 - tone);

    // A warm light also drives the night's blue out, or its pool would be grey.
    shown.b *= 1.0 - 0.45 * max(light.r - light.b, 0.0);
    shown += light * (GAIN * paint + haze) * max(1.0 - 0.8 * shown, 0.0);
  #else
    shown += paint * EVEN_LIGHT;
  #endif
#endif
    return vec4(shown, 1.0) * texel.a * tint;
}
