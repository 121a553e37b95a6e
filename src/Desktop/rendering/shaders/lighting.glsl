// Light is added up on squared colours, which is near enough to linear.
uniform sampler2D floorShade;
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

// What a surface gives back of each kind of light, wherever it is.
struct Response
{
    vec3 toLamps;
    vec3 ambient;
    vec3 sunlit;
    vec3 glow;
};

float highlightOn(vec3 n, float gloss)
{
    float highlight = max(dot(n, halfway), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float glint = highlight * highlight;
    return gloss * (0.14 * highlight + 0.7 * gloss * glint * glint);
}

Response respond(vec3 n, vec3 color, float glow, float gloss)
{
    vec3 albedo = color * color;
    float facing = max(dot(n, toEye), 0.0);
    float rim = (1.0 - facing) * (1.0 - facing) * (1.0 - facing);

    // Light that has bounced about takes on the surface's own hue, which keeps shade from going grey.
    vec3 hue = albedo / (max(albedo.r, max(albedo.g, albedo.b)) + 0.02);
    vec3 ambient = albedo * mix(ground, sky, n.y * 0.5 + 0.5) * (0.72 + 0.2 * facing + 0.2 * hue) + sky * rim * (0.3 * albedo + 0.16 * gloss);
    vec3 sunlit = key * clamp(dot(n, toKey) * 0.9 + 0.1, 0.0, 1.0) * (albedo + highlightOn(n, gloss));
    return Response(albedo * (1.0 - glow), ambient * (1.0 - glow), sunlit * (1.0 - glow), albedo * 1.12 * glow);
}

// How much of the room's light gets here: less near the floor and walls that a surface does not lie in, and less under furniture.
float openness(vec3 place, vec3 n)
{
    vec3 fromRoom = (place - roomCorner.xyz) * vec3(1.0, 1.0, -1.0);
    vec3 near = clamp(1.0 - max(fromRoom * vec3(0.8, 1.1, 0.8), fromRoom * -20.0), 0.0, 1.0);
    near.xz *= clamp((roomHeight - fromRoom.y) * 20.0, 0.0, 1.0);
    vec3 hidden = 1.0 - near * near * (1.0 - max(n * vec3(1.0, 1.0, -1.0), 0.0)) * (0.46 * roomCorner.w);
    float covered = textureLod(floorShade, (place.xz - floorFrame.xy) * floorFrame.zw, 0.0).r;
    return hidden.x * hidden.y * hidden.z * (1.0 - covered * clamp(1.0 - abs(fromRoom.y) * 5.0, 0.0, 1.0) * 0.7 * max(n.y, 0.3) * roomCorner.w);
}

// The colour of a point in shadow, and what the key light adds to that.
void illuminate(Response response, vec3 place, vec3 n, out vec3 shaded, out vec3 sunlit)
{
    vec3 lamps = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampPlace[i].xyz - place;
        float distanceSquared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - distanceSquared * lampPlace[i].w, 0.0);
        lamps += lampColor[i] * (reach * reach * reach * max(dot(n, toLamp) * inversesqrt(distanceSquared) * 0.7 + 0.3, 0.0));
    }

    float open = openness(place, n);
    shaded = response.ambient * open + response.toLamps * lamps + response.glow;
    sunlit = response.sunlit * (0.45 + 0.55 * open);
}
