#version 330
// Positions arrive in the engine's left-handed world; the projection already accounts for it.
// VERTEX_LIGHT (lit variants only) reckons the lights here, once a vertex instead of once a pixel:
// a software renderer shades every pixel on the CPU, and a smooth surface under directional light
// looks the same either way. SPLIT_LIGHT reckons here only the diffuse light and the paint's
// exposure (what a face turned to the viewer gets); the fragment keeps the highlight.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec2 vertexTexCoord2;
in vec3 vertexNormal;
in vec4 vertexTangent;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;

out vec3 fragPosition;
out vec2 fragTexCoord;
out vec2 fragTexCoord2;
out vec3 fragNormal;
out vec4 fragTangent;

#ifdef LIGHT_COUNT
#define LIGHTS LIGHT_COUNT
#else
#define LIGHTS 4
#endif

#if defined(VERTEX_LIGHT) || defined(SPLIT_LIGHT)
uniform vec3 viewPos;
uniform vec3 ambient;
uniform int lightCount;
uniform vec4 lightVector[4];
uniform vec4 lightColor[4];
out vec3 fragDiffuse;            // ambient and the lights' diffuse, to multiply the surface colour
#endif
#ifdef SPLIT_LIGHT
out vec3 fragExposure;           // 1 / what a face turned to the viewer gets, at least white
out vec3 fragToEye;
out vec4 fragHalfScale;          // per light, 1 / |l + toEye|: n.h without a normalisation per pixel
#endif
#ifdef VERTEX_LIGHT
uniform float wetShine;
uniform float gloss;
out vec3 fragSpecular;           // the lights' highlight, added on top
#endif

void main()
{
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragTexCoord = vertexTexCoord;
    fragTexCoord2 = vertexTexCoord2;
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    fragTangent = vec4(normalize(vec3(matModel * vec4(vertexTangent.xyz, 0.0))), vertexTangent.w);
    gl_Position = mvp * vec4(vertexPosition, 1.0);
#ifdef VERTEX_LIGHT
    vec3 n = fragNormal;
    vec3 toEye = normalize(viewPos - fragPosition);
    if (dot(n, toEye) < 0.0) n = -n; // inside faces seen through the cut-out
    float shine = mix(16.0, 96.0, gloss);
#ifdef LAYERS
    float specStrength = 0.15 + 0.6 * gloss + 0.5 * wetShine;
#else
    float specStrength = 0.15 + 0.6 * gloss;
#endif
    vec3 diffuse = ambient;
    vec3 specular = vec3(0.0);
    for (int i = 0; i < LIGHTS; i++)
    {
#ifndef LIGHT_COUNT
        if (i >= lightCount) break;
#endif
        vec3 l;
        float fade = 1.0;
        if (lightVector[i].w < 0.5) l = lightVector[i].xyz;
        else
        {
            vec3 d = lightVector[i].xyz - fragPosition;
            float dist = length(d);
            l = d / max(dist, 1e-4);
            fade = clamp(1.0 - dist / max(lightColor[i].a, 1e-4), 0.0, 1.0);
            fade *= fade;
        }
        vec3 h = normalize(l + toEye);
        diffuse += max(dot(n, l), 0.0) * lightColor[i].rgb * fade;
        specular += pow(max(dot(n, h), 0.0), shine) * specStrength * lightColor[i].rgb * fade;
    }
    fragDiffuse = diffuse;
    fragSpecular = specular;
#endif
#ifdef SPLIT_LIGHT
    vec3 n = fragNormal;
    vec3 toEye = normalize(viewPos - fragPosition);
    if (dot(n, toEye) < 0.0) n = -n;
    vec3 diffuse = ambient;
    vec3 facing = ambient;
    vec4 halfScale = vec4(0.0);
    for (int i = 0; i < LIGHTS; i++)
    {
#ifndef LIGHT_COUNT
        if (i >= lightCount) break;
#endif
        vec3 l = lightVector[i].xyz; // directional only: point lights keep their diffuse per pixel
        float eyeLight = dot(toEye, l);
        diffuse += max(dot(n, l), 0.0) * lightColor[i].rgb;
        facing += max(eyeLight, 0.0) * lightColor[i].rgb;
        halfScale[i] = inversesqrt(max(2.0 + 2.0 * eyeLight, 1e-6));
    }
    fragToEye = toEye;
    fragHalfScale = halfScale;
    fragDiffuse = diffuse;
    fragExposure = 1.0 / max(facing, vec3(1.0));
#endif
}
