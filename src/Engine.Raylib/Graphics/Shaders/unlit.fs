#version 330
// Flat colour and texture; also the transparent and additive kinds (blending is set outside).
in vec2 fragTexCoord;

uniform sampler2D texture0;      // _MainTex
uniform sampler2D texMask;       // _MaskMap: alpha limits what shows
uniform vec4 colDiffuse;         // _Color
uniform vec4 mainST;
uniform float intensity;         // _Intensity
uniform float fillAmount;        // _FillAmount: shows the texture up to this height

out vec4 finalColor;

void main()
{
    vec2 uv = fragTexCoord * mainST.xy + mainST.zw;
    if (fragTexCoord.y > fillAmount) discard;
    vec4 c = texture(texture0, uv) * colDiffuse;
    c.a *= texture(texMask, fragTexCoord).a;
    finalColor = vec4(c.rgb * intensity, c.a);
}
