#version 330
// Liquid in a clear shell: the body colour up to a level (0 at the bottom of the shape's uv, 1 at its
// top) whose surface leans against the phone's tilt and sloshes; a lighter band at the surface, and
// the empty part of the shell faintly glassy, its wall stronger while it is the one being filled.
in vec2 fragTexCoord;
in vec3 fragNormal;

uniform vec4 liquidColor;   // _LiquidColor
uniform vec4 topColor;      // _LiquidTopColor
uniform float level;        // _Level
uniform float angle;        // _Angle, degrees from upright
uniform float wobble;       // _WobbleX
uniform float wall;         // _BottleThickness1off

out vec4 finalColor;

void main()
{
    vec2 uv = fragTexCoord;
    float a = angle > 180.0 ? angle - 360.0 : angle;
    a = radians(clamp(a, -60.0, 60.0));
    float x = uv.x - 0.5;
    float surface = level - x * tan(a) * 0.5 + x * wobble * 1.5;
    if (level <= 0.0) surface = -1.0;
    if (uv.y <= surface)
    {
        float band = smoothstep(0.06, 0.0, surface - uv.y);
        vec3 c = mix(liquidColor.rgb, mix(topColor.rgb, vec3(1.0), 0.35), band * 0.6);
        float shade = 0.82 + 0.18 * uv.y;
        finalColor = vec4(c * shade, clamp(liquidColor.a, 0.25, 0.9));
        return;
    }
    float edge = 1.0 - abs(normalize(fragNormal).z);
    finalColor = vec4(0.82, 0.9, 1.0, 0.16 + 0.12 * wall + 0.35 * edge);
}
