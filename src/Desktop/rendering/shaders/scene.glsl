// What every 3D shader shares. Colours are authored for the screen and lit in linear light; a gamma of 2 keeps the conversion cheap.

layout(std140) uniform Scene
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;           // w: 1 in perspective; 0 when xyz is the direction towards an orthographic camera
    vec4 sunDirection;  // towards the sun; w: shadow strength
    vec4 sunColor;      // w: width of one shadow texel in world units
    vec4 ambientSky;    // w: strength of reflections
    vec4 ambientGround;
    vec4 skyZenith;
    vec4 skyHorizon;
    vec4 skyGround;
    vec4 fogPlane;      // its product with a point is how deep in fog the point lies
    vec4 lampPosition[MAX_LAMPS];   // w: 1 / range squared
    vec4 lampColor[MAX_LAMPS];      // w: 1 / softness of the cone's edge
    vec4 lampDirection[MAX_LAMPS];  // w: cosine of the cone's edge
};

vec3 toLinear(vec3 color)
{
    return color * color;
}

// Leaves the palette as it was authored, and rolls off only what is near white or beyond it.
vec3 toScreen(vec3 light)
{
    const float knee = 0.8;
    vec3 over = max(light - knee, 0.0);
    return sqrt(min(light, knee) + over / (1.0 + over * 4.0));
}
