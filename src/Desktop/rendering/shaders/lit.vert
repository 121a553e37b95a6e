#include lighting.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 surface; // glow, gloss, dye

uniform mat4 model;
uniform mat4 normalModel;
uniform mat4 viewProjection;
uniform mat4 toShadow;
uniform float shadowOffset;
uniform vec4 tint;
uniform vec4 textureFrame;

// Without "centroid", a bevel thinner than a pixel is shaded from outside itself and sparkles.
out vec3 shadowPosition;
#ifdef PER_VERTEX
centroid out vec3 shaded;
centroid out vec3 sunlit;
#else
out vec3 worldPosition;
centroid out vec3 worldNormal;
out vec4 paint;
out vec2 finish;
#endif
#ifdef TEXTURED
out vec3 texturePosition;
#endif

void main()
{
    vec3 place = (model * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(normalModel) * normal);
    vec4 dyed = color * mix(vec4(1.0), tint, surface.z);
    shadowPosition = (toShadow * vec4(place + n * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = viewProjection * vec4(place, 1.0);
#ifdef PER_VERTEX
    illuminate(respond(n, dyed.rgb, surface.x, surface.y), place, n, shaded, sunlit);
#else
    worldPosition = place;
    worldNormal = n;
    paint = dyed;
    finish = surface.xy;
#endif
#ifdef TEXTURED
    texturePosition = vec3((position.xy - textureFrame.xy) * textureFrame.zw, surface.z);
#endif
}
