// Light is added up on squared colours, which is near enough to linear.
in vec3 worldPosition;
in vec3 worldNormal;
in vec3 shadowPosition;
in vec4 paint;
in vec2 finish; // glow, gloss
#ifdef TEXTURED
in vec3 texturePosition;
uniform sampler2D mainTexture;
#endif

uniform sampler2DShadow shadowMap;
uniform sampler2D floorShade;
uniform float shadowTexel;
uniform vec4 floorFrame;
uniform vec4 roomCorner; // w is 0 where there is no room
uniform float roomHeight;
uniform vec3 toKey;
uniform vec3 toEye;
uniform vec3 halfway;
uniform vec3 key;
uniform vec3 sky;
uniform vec3 ground;
uniform vec4 lampPlace[LAMPS]; // w is one over the squared range
uniform vec3 lampColor[LAMPS];

out vec4 fragment;

float sunlight()
{
    vec3 a = vec3(1.25, 0.5, 0.0) * shadowTexel;
    vec3 b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (texture(shadowMap, shadowPosition + a) + texture(shadowMap, shadowPosition - a)
        + texture(shadowMap, shadowPosition + b) + texture(shadowMap, shadowPosition - b));
}

// How much of the room's light gets here: less near the floor and walls that a surface does not lie in, and less under furniture.
float openness(vec3 n)
{
    vec3 fromRoom = (worldPosition - roomCorner.xyz) * vec3(1.0, 1.0, -1.0);
    vec3 near = clamp(1.0 - max(fromRoom * vec3(0.8, 1.1, 0.8), fromRoom * -20.0), 0.0, 1.0);
    near.xz *= clamp((roomHeight - fromRoom.y) * 20.0, 0.0, 1.0);
    vec3 hidden = 1.0 - near * near * (1.0 - max(n * vec3(1.0, 1.0, -1.0), 0.0)) * (0.46 * roomCorner.w);
    float covered = texture(floorShade, (worldPosition.xz - floorFrame.xy) * floorFrame.zw).r;
    return hidden.x * hidden.y * hidden.z * (1.0 - covered * clamp(1.0 - abs(fromRoom.y) * 5.0, 0.0, 1.0) * 0.7 * roomCorner.w);
}

void main()
{
    vec4 color = clamp(paint, 0.0, 1.0);
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, texturePosition.xy);
    color *= mix(vec4(1.0), vec4(texel.rgb / max(texel.a, 0.004), texel.a), texturePosition.z);
#endif
    vec3 albedo = color.rgb * color.rgb;
    vec3 n = normalize(worldNormal);
    float open = openness(n);
    float facing = max(dot(n, toEye), 0.0);
    float direct = clamp(dot(n, toKey) * 0.9 + 0.1, 0.0, 1.0) * sunlight();

    // Light that has bounced about takes on the surface's own hue, which keeps shade from going grey.
    vec3 hue = albedo / (max(albedo.r, max(albedo.g, albedo.b)) + 0.02);
    vec3 light = mix(ground, sky, n.y * 0.5 + 0.5) * (0.72 + 0.2 * facing + 0.2 * hue) * open + key * direct * (0.45 + 0.55 * open);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampPlace[i].xyz - worldPosition;
        float distanceSquared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - distanceSquared * lampPlace[i].w, 0.0);
        light += lampColor[i] * (reach * reach * reach * max(dot(n, toLamp) * inversesqrt(distanceSquared) * 0.7 + 0.3, 0.0));
    }

    float highlight = max(dot(n, halfway), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float glint = highlight * highlight;
    float rim = (1.0 - facing) * (1.0 - facing) * (1.0 - facing);
    float gloss = clamp(finish.y, 0.0, 1.0);
    vec3 sheen = key * direct * gloss * (0.14 * highlight + 0.75 * gloss * glint * glint) + sky * rim * open * (0.3 * albedo + 0.16 * gloss);

    vec3 lit = mix(albedo * light + sheen, albedo * 1.12, clamp(finish.x, 0.0, 1.0));

    // A soft shoulder, so that white things keep their form in full light.
    vec3 over = max(lit - 0.75, 0.0);
    lit += over / (1.0 + over * 2.6) - over;
    fragment = vec4(sqrt(min(lit, 1.0)) * color.a, color.a);
}
