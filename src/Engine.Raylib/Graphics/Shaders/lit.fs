#version 330
// The case: base colour, old paint, paint (crisp where dried, soft where still wet), decals and a
// mark layer, with a bump map, a light gloss, up to four lights and ambient light. Each layer is a
// define of its own, so a variant samples only the layers its material carries (a software renderer
// runs both sides of a branch), and point lights are reckoned only when the scene has one.
// LAYERS is set for every material that carries a layer; it adds the wet paint's shine.
// VERTEX_LIGHT takes the light reckoned at the vertices (see common.vs); the layers stay per pixel.
// SPLIT_LIGHT takes the diffuse light and the paint's exposure from the vertices and keeps only the
// highlight per pixel: under directional light a smooth surface's diffuse part barely changes
// between vertices, while the highlight moves across a face. LIGHT_COUNT fixes the number of lights
// so the loop unrolls with constant indices, and QUICK_SHINE shapes the highlight without pow.
in vec3 fragPosition;
in vec2 fragTexCoord;
in vec2 fragTexCoord2;
in vec3 fragNormal;
in vec4 fragTangent;
#ifdef VERTEX_LIGHT
in vec3 fragDiffuse;
in vec3 fragSpecular;
#endif
#ifdef SPLIT_LIGHT
in vec3 fragDiffuse;
in vec3 fragExposure;
in vec3 fragToEye;
in vec4 fragHalfScale;
#endif

uniform sampler2D texture0;      // _MainTex
uniform sampler2D texBumpMask;   // _Bumpmask: alpha scales the bump
uniform sampler2D texture2;      // _Bump (tangent-space normal map)
uniform sampler2D texOldPaint;   // _oldPaint: its colour shows where its alpha is low
uniform sampler2D texPaint;      // _paint
uniform sampler2D texDecals;     // _decals
uniform sampler2D texMask;       // _MaskMap: alpha limits paint and decals
uniform sampler2D texHunhe;      // _hunhe: green marks dried paint
uniform sampler2D texYunran;     // _yunran: the softened paint shown while wet

uniform vec4 colDiffuse;         // _Color
uniform vec4 mainColor;          // _MainColor
uniform vec4 mainST;             // _MainTex scale (xy) and offset (zw)
uniform float wetShine;          // float _hunhe
uniform float gloss;
uniform float bumpScale;
uniform vec3 viewPos;
uniform vec3 ambient;
uniform int lightCount;
uniform vec4 lightVector[4];     // xyz: direction towards the light (w = 0) or position (w = 1)
uniform vec4 lightColor[4];      // rgb × intensity, a: range

out vec4 finalColor;

#ifdef LIGHT_COUNT
#define LIGHTS LIGHT_COUNT
#else
#define LIGHTS 4
#endif

// x^shine for x in [-1, 1]. The quick form is (1 - (1 - x) shine / 16)^16, four squarings: it
// matches the power at the peak and falls off a little sooner in the faint tail (shine >= 16).
float highlight(float x, float shine)
{
#ifdef QUICK_SHINE
    float k = max(1.0 - (1.0 - x) * (shine * 0.0625), 0.0);
    k *= k; k *= k; k *= k;
    return k * k;
#else
    return pow(max(x, 0.0), shine);
#endif
}

vec3 over(vec3 below, vec4 layer) { return mix(below, layer.rgb, clamp(layer.a, 0.0, 1.0)); }

void main()
{
    vec2 uv = fragTexCoord * mainST.xy + mainST.zw;
    vec4 base = texture(texture0, uv) * colDiffuse * mainColor;
    vec3 c = base.rgb;
#ifndef VERTEX_LIGHT
    vec3 n = normalize(fragNormal);
#endif
#ifdef OLD_PAINT
    vec4 old = texture(texOldPaint, fragTexCoord);
    c = mix(old.rgb, c, clamp(old.a, 0.0, 1.0));
#endif
#ifdef MASK
    float limit = texture(texMask, fragTexCoord).a;
#else
    float limit = 1.0;
#endif
#ifdef PAINT
    vec4 paint = texture(texPaint, fragTexCoord);
#ifdef WET
    vec4 soft = texture(texYunran, fragTexCoord);
    paint = mix(soft, paint, texture(texHunhe, fragTexCoord).g);
#endif
    float painted = clamp(paint.a * limit, 0.0, 1.0);
    c = over(c, vec4(paint.rgb, painted));
#else
    float painted = 0.0;
#endif
#ifdef DECALS
    vec4 decal = texture(texDecals, fragTexCoord);
    c = over(c, vec4(decal.rgb, decal.a * limit));
    painted *= 1.0 - clamp(decal.a * limit, 0.0, 1.0);
#endif
#ifdef BUMP
    vec3 t = normalize(fragTangent.xyz - n * dot(n, fragTangent.xyz));
    vec3 b = cross(n, t) * fragTangent.w;
    vec3 tn = texture(texture2, fragTexCoord).xyz * 2.0 - 1.0;
#ifdef BUMP_MASK
    tn.xy *= bumpScale * texture(texBumpMask, fragTexCoord).a;
#else
    tn.xy *= bumpScale;
#endif
    n = normalize(mat3(t, b, n) * tn);
#endif

#ifdef VERTEX_LIGHT
    finalColor = vec4(c * fragDiffuse + fragSpecular, base.a);
#else
#ifdef SPLIT_LIGHT
    // The eye's direction turns little across a triangle: interpolated, it stays within a hair of
    // unit length (unlike a normal across a curve, which keeps its normalisation).
    vec3 toEye = fragToEye;
#else
    vec3 toEye = normalize(viewPos - fragPosition);
#endif
    // Inside faces seen through the cut-out are lit as if turned to the viewer.
    float facesEye = dot(n, toEye);
    float side = facesEye < 0.0 ? -1.0 : 1.0;
    facesEye *= side;
    float shine = mix(16.0, 96.0, gloss);
#ifdef LAYERS
    float specStrength = 0.15 + 0.6 * gloss + 0.5 * wetShine;
#else
    float specStrength = 0.15 + 0.6 * gloss;
#endif
    vec3 shineSum = vec3(0.0);
#ifndef SPLIT_LIGHT
    vec3 light = ambient;  // what reaches this point
    vec3 facing = ambient; // what a face turned to the viewer gets
#endif
    for (int i = 0; i < LIGHTS; i++)
    {
#ifndef LIGHT_COUNT
        if (i >= lightCount) break;
#endif
        vec3 l;
        float fade = 1.0;
#ifdef POINT_LIGHTS
        if (lightVector[i].w < 0.5) l = normalize(lightVector[i].xyz);
        else
        {
            vec3 d = lightVector[i].xyz - fragPosition;
            float dist = length(d);
            l = d / max(dist, 1e-4);
            fade = clamp(1.0 - dist / max(lightColor[i].a, 1e-4), 0.0, 1.0);
            fade *= fade;
        }
#else
        l = lightVector[i].xyz; // unit length already
#endif
        // n.h for h = normalize(l + toEye), both unit: |l + toEye|^2 = 2 + 2 l.toEye.
        float toLight = dot(n, l) * side;
#ifdef SPLIT_LIGHT
        float nh = (toLight + facesEye) * fragHalfScale[i];
#else
        float eyeLight = dot(toEye, l);
        float nh = (toLight + facesEye) * inversesqrt(max(2.0 + 2.0 * eyeLight, 1e-6));
#endif
        vec3 shade = lightColor[i].rgb * fade;
        shineSum += highlight(nh, shine) * specStrength * shade;
#ifndef SPLIT_LIGHT
        light += max(toLight, 0.0) * shade;
        facing += max(eyeLight, 0.0) * shade;
#endif
    }
    // Paint shows its own colour where it faces the viewer, whatever the lights add up to (the work
    // light and its fill together are brighter than white), and keeps its shading where it turns
    // away; its gloss is kept faint so it does not wash the colour out. Unpainted parts keep the plain light.
#ifdef SPLIT_LIGHT
    vec3 light = fragDiffuse;
    vec3 exposure = mix(vec3(1.0), fragExposure, painted);
#else
    vec3 exposure = mix(vec3(1.0), 1.0 / max(facing, vec3(1.0)), painted);
#endif
    vec3 lit = c * light * exposure + shineSum * (1.0 - 0.9 * painted);
    finalColor = vec4(lit, base.a);
#endif
}
