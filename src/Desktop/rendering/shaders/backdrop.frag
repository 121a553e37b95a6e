in vec2 place;

uniform vec3 center;
uniform vec3 edge;

out vec4 fragment;

void main()
{
    float away = length((place - vec2(0.0, 0.1)) * vec2(0.5, 0.8));
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    fragment = vec4(mix(center, edge, smoothstep(0.15, 1.15, away)) + dither / 255.0, 1.0);
}
