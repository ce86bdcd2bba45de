// Full-screen copy of a camera image; the base of image passes.
#ifdef VERTEX
layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec2 a_Uv0;
out vec2 v_Uv;
void main()
{
    v_Uv = a_Uv0;
    gl_Position = vec4(a_Position.xy, 0.0, 1.0);
}
#endif
#ifdef FRAGMENT
in vec2 v_Uv;
out vec4 o_Color;
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Strength;
uniform float _UnscaledTime;
void main()
{
    vec2 uv = v_Uv;
#ifdef WAVES
    uv += vec2(sin(uv.y * 40.0 + _UnscaledTime * 3.0), cos(uv.x * 40.0 + _UnscaledTime * 2.0)) * _Strength * 0.02;
#endif
#ifdef OVERLAY
    vec4 scene = texture(_MainTex, uv);
    o_Color = vec4(mix(scene.rgb, _Color.rgb, _Strength), scene.a);
#else
    o_Color = texture(_MainTex, uv) * _Color;
#endif
}
#endif
