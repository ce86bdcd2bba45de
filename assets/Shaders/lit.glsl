// General lit surface: texture times colour (optionally vertex colour), directional sun, ambient, linear or exponential fog.
#ifdef VERTEX
layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec2 a_Uv0;
layout(location = 2) in vec3 a_Normal;
layout(location = 3) in vec4 a_Color;
uniform mat4 bw_Model;
uniform mat4 bw_ViewProj;
uniform vec4 _MainTex_ST;
out vec2 v_Uv;
out vec3 v_Normal;
out vec4 v_Color;
out vec3 v_WorldPos;
void main()
{
    vec4 world = bw_Model * vec4(a_Position, 1.0);
    v_WorldPos = world.xyz;
    v_Normal = mat3(bw_Model) * a_Normal;
    v_Uv = a_Uv0 * _MainTex_ST.xy + _MainTex_ST.zw;
    v_Color = a_Color;
    gl_Position = bw_ViewProj * world;
}
#endif
#ifdef FRAGMENT
in vec2 v_Uv;
in vec3 v_Normal;
in vec4 v_Color;
in vec3 v_WorldPos;
out vec4 o_Color;
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Cutoff;
// Added over the lit colour: the red flash of a hit.
uniform vec4 _AdditionalColor;
#ifdef HIGHLIGHT
// Added over the lit colour: the short flash of a changed skin.
uniform vec4 _HighlightColor;
#endif
#include "lighting.glsl"
void main()
{
    vec4 color = texture(_MainTex, v_Uv) * _Color;
#ifdef VERTEX_COLOR
    color *= v_Color;
#endif
#ifdef CUTOFF
    if (color.a < _Cutoff) discard;
#endif
    color.rgb *= surfaceLight(normalize(v_Normal), v_WorldPos);
    color.rgb += _AdditionalColor.rgb;
#ifdef HIGHLIGHT
    color.rgb += _HighlightColor.rgb;
#endif
    color.rgb = applyFog(color.rgb, v_WorldPos - bw_CameraPos, linearFog());
    o_Color = color;
}
#endif
