in vec3 shadowPosition;
#ifdef PER_VERTEX
centroid in vec3 shaded;
centroid in vec3 sunlit;
#else
#include lighting.glsl

in vec3 worldPosition;
centroid in vec3 worldNormal;
in vec4 paint;
in vec2 finish; // glow, gloss
#endif
#ifdef TEXTURED
in vec3 texturePosition;
uniform sampler2D mainTexture;
#endif

uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

out vec4 fragment;

float tapBothWays(vec2 texels)
{
    vec3 offset = vec3(texels * shadowTexel, 0.0);
    return 0.5 * (textureLod(shadowMap, shadowPosition + offset, 0.0) + textureLod(shadowMap, shadowPosition - offset, 0.0));
}

vec3 develop(vec3 inShadow, vec3 inSun)
{
#ifdef CLOSE_UP
    vec3 lit = inShadow + inSun * 0.5 * (tapBothWays(vec2(1.1, 0.45)) + tapBothWays(vec2(-0.45, 1.1)));
#else
    vec3 lit = inShadow + inSun * tapBothWays(vec2(0.6, 0.5));
#endif

    // A soft shoulder, so that white things keep their form in full light.
    vec3 over = clamp(lit - 0.7, 0.0, 0.6);
    return sqrt(clamp(lit, 0.0, 1.3) - over * over / 1.2);
}

void main()
{
#ifdef PER_VERTEX
    fragment = vec4(develop(shaded, sunlit), 1.0);
#else
    vec4 color = clamp(paint, 0.0, 1.0);
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, texturePosition.xy);
    color *= mix(vec4(1.0), vec4(texel.rgb / max(texel.a, 0.004), texel.a), texturePosition.z);
#endif
    vec3 n = normalize(worldNormal);
    vec3 shaded, sunlit;
    illuminate(respond(n, color.rgb, finish.x, finish.y), worldPosition, n, shaded, sunlit);
    fragment = vec4(develop(shaded, sunlit) * color.a, color.a);
#endif
}
