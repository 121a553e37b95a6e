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

out vec3 worldPosition;
out vec3 worldNormal;
out vec3 shadowPosition;
out vec4 paint;
out vec2 finish;
#ifdef TEXTURED
out vec3 texturePosition;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    worldPosition = world.xyz;
    worldNormal = normalize(mat3(normalModel) * normal);
    shadowPosition = (toShadow * vec4(world.xyz + worldNormal * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
    paint = color * mix(vec4(1.0), tint, surface.z);
    finish = surface.xy;
#ifdef TEXTURED
    texturePosition = vec3((position.xy - textureFrame.xy) * textureFrame.zw, surface.z);
#endif
    gl_Position = viewProjection * world;
}
