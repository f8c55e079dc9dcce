#version 330
// Flat colour and texture; also the transparent and additive kinds (blending is set outside). Built
// with CLIP for materials with a mask or a fill amount; without, nothing discards, so depth tests early.
in vec2 fragTexCoord;

uniform sampler2D texture0;      // _MainTex
uniform sampler2D texMask;       // _MaskMap: alpha limits what shows
uniform vec4 colDiffuse;         // _Color
uniform vec4 mainST;
uniform float intensity;         // _Intensity
uniform float fillAmount;        // _FillAmount: shows the texture up to this height
uniform float maskRed;           // _MaskRed: 1 limits by the mask's red instead of its alpha

out vec4 finalColor;

void main()
{
    vec2 uv = fragTexCoord * mainST.xy + mainST.zw;
#ifdef CLIP
    if (fragTexCoord.y > fillAmount) discard;
#endif
    vec4 c = texture(texture0, uv) * colDiffuse;
#ifdef CLIP
    vec4 mask = texture(texMask, fragTexCoord);
    c.a *= mix(mask.a, mask.r, maskRed);
#endif
    finalColor = vec4(c.rgb * intensity, c.a);
}
