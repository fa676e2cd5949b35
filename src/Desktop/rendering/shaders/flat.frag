// Interface and particles: unlit, in screen colours, with premultiplied alpha.

uniform sampler2D mainMap;

in vec3 vUvGrey;
in vec4 vColor;

out vec4 result;

void main()
{
    vec4 texel = texture(mainMap, vUvGrey.xy);
    texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.299, 0.587, 0.114))), vUvGrey.z);
    result = texel * vColor;
#ifdef ADDITIVE
    result.a = 0.0;
#endif
}
