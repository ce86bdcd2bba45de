namespace Common.Behaviours;

/// One placed visual effect as the authoring tool describes it.
[Serializable]
public class EffectData
{
    public bool m_bFoldoutOpen = true;
    public float m_fTimeSec;
    public GameObject? m_goEffect;
    public bool m_bTransformFoldout = true;
    public Vector3 m_goPos;
    public Vector3 m_goRotation;
    public Vector3 m_goScale = Vector3.One;
    public bool m_bSortingFoldout = true;
    public int m_SortingLayerID;
    public int m_SortingOrder;
}
