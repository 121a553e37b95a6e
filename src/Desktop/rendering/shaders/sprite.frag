in vec2 place;
in vec4 paint;

uniform sampler2D mainTexture;

out vec4 fragment;

void main()
{
#ifdef HALO
    float haze = max(1.0 - dot(place, place), 0.0);
    fragment = paint * (haze * haze);
#else
    fragment = paint * texture(mainTexture, place);
#endif
}
