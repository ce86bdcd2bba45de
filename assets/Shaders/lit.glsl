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
uniform vec3 bw_CameraPos;
uniform vec3 bw_LightDir;
uniform vec4 bw_LightColor;
uniform vec4 bw_Ambient;
uniform vec4 bw_FogColor;
uniform vec4 bw_FogParams;
// Nearby point lights: xyz position and w range; rgb colour times intensity.
uniform vec4 bw_PointLightPos[8];
uniform vec4 bw_PointLightColor[8];
uniform int bw_PointLightCount;
vec3 pointLights(vec3 n, vec3 position)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < bw_PointLightCount; i++)
    {
        vec3 toLight = bw_PointLightPos[i].xyz - position;
        float d = length(toLight);
        float fade = clamp(1.0 - d / max(bw_PointLightPos[i].w, 0.001), 0.0, 1.0);
        sum += bw_PointLightColor[i].rgb * fade * fade * max(dot(n, toLight / max(d, 0.0001)), 0.0);
    }
    return sum;
}
void main()
{
    vec4 color = texture(_MainTex, v_Uv) * _Color;
#ifdef VERTEX_COLOR
    color *= v_Color;
#endif
#ifdef CUTOFF
    if (color.a < _Cutoff) discard;
#endif
    vec3 n = normalize(v_Normal);
    float sun = max(dot(n, -normalize(bw_LightDir)), 0.0);
    color.rgb *= bw_Ambient.rgb + bw_LightColor.rgb * sun + pointLights(n, v_WorldPos);
    if (bw_FogParams.z > 0.5)
    {
        float distance = length(v_WorldPos - bw_CameraPos);
        // Mode 1 is linear between the distances; 2 and 3 grow with density times distance, plain or squared.
        float fog = bw_FogParams.z > 1.5
            ? 1.0 - exp(-pow(bw_FogParams.w * distance, bw_FogParams.z - 1.0))
            : clamp((distance - bw_FogParams.x) / max(bw_FogParams.y - bw_FogParams.x, 0.001), 0.0, 1.0);
        color.rgb = mix(color.rgb, bw_FogColor.rgb, fog);
    }
    o_Color = color;
}
#endif
