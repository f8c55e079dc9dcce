#version 330
// The case: base colour, old paint, paint (crisp where dried, soft where still wet), decals and a
// mark layer, with a bump map, a light gloss, up to four lights and ambient light. Built twice: with
// LAYERS for materials that carry paint layers or a bump map, and without for plain surfaces (a
// software renderer runs both sides of a branch, so unused layers would still be sampled).
in vec3 fragPosition;
in vec2 fragTexCoord;
in vec2 fragTexCoord2;
in vec3 fragNormal;
in vec4 fragTangent;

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
uniform vec4 layerFlags;         // x: old paint set, y: wet mix set, z: bump set, w: wet shine (float _hunhe)
uniform vec4 layerFlags2;        // x: paint set, y: decals set, z: mark layer set, w: bump mask set (unset layers are not sampled)
uniform float gloss;
uniform float bumpScale;
uniform vec3 viewPos;
uniform vec3 ambient;
uniform int lightCount;
uniform vec4 lightVector[4];     // xyz: direction towards the light (w = 0) or position (w = 1)
uniform vec4 lightColor[4];      // rgb × intensity, a: range

out vec4 finalColor;

vec3 over(vec3 below, vec4 layer) { return mix(below, layer.rgb, clamp(layer.a, 0.0, 1.0)); }

void main()
{
    vec2 uv = fragTexCoord * mainST.xy + mainST.zw;
    vec4 base = texture(texture0, uv) * colDiffuse * mainColor;
    vec3 c = base.rgb;
    vec3 n = normalize(fragNormal);
#ifdef LAYERS
    if (layerFlags.x > 0.5)
    {
        vec4 old = texture(texOldPaint, fragTexCoord);
        c = mix(old.rgb, c, clamp(old.a, 0.0, 1.0));
    }
    float limit = layerFlags2.z > 0.5 ? texture(texMask, fragTexCoord).a : 1.0;
    if (layerFlags2.x > 0.5)
    {
        vec4 paint = texture(texPaint, fragTexCoord);
        if (layerFlags.y > 0.5)
        {
            vec4 soft = texture(texYunran, fragTexCoord);
            paint = mix(soft, paint, texture(texHunhe, fragTexCoord).g);
        }
        c = over(c, vec4(paint.rgb, paint.a * limit));
    }
    if (layerFlags2.y > 0.5)
    {
        vec4 decal = texture(texDecals, fragTexCoord);
        c = over(c, vec4(decal.rgb, decal.a * limit));
    }

    if (layerFlags.z > 0.5)
    {
        vec3 t = normalize(fragTangent.xyz - n * dot(n, fragTangent.xyz));
        vec3 b = cross(n, t) * fragTangent.w;
        vec3 tn = texture(texture2, fragTexCoord).xyz * 2.0 - 1.0;
        tn.xy *= bumpScale * (layerFlags2.w > 0.5 ? texture(texBumpMask, fragTexCoord).a : 1.0);
        n = normalize(mat3(t, b, n) * tn);
    }
#endif

    vec3 toEye = normalize(viewPos - fragPosition);
    if (dot(n, toEye) < 0.0) n = -n; // inside faces seen through the cut-out
    vec3 lit = ambient * c;
    float shine = mix(16.0, 96.0, gloss);
#ifdef LAYERS
    float specStrength = 0.15 + 0.6 * gloss + 0.5 * layerFlags.w;
#else
    float specStrength = 0.15 + 0.6 * gloss;
#endif
    for (int i = 0; i < 4; i++)
    {
        if (i >= lightCount) break;
        vec3 l;
        float fade = 1.0;
        if (lightVector[i].w < 0.5) l = normalize(lightVector[i].xyz);
        else
        {
            vec3 d = lightVector[i].xyz - fragPosition;
            float dist = length(d);
            l = d / max(dist, 1e-4);
            fade = clamp(1.0 - dist / max(lightColor[i].a, 1e-4), 0.0, 1.0);
            fade *= fade;
        }
        float diff = max(dot(n, l), 0.0);
        vec3 h = normalize(l + toEye);
        float spec = pow(max(dot(n, h), 0.0), shine) * specStrength;
        lit += (c * diff + vec3(spec)) * lightColor[i].rgb * fade;
    }
    finalColor = vec4(lit, base.a);
}
