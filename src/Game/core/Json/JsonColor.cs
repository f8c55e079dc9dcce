/// <summary>A colour as four floats in JSON records.</summary>
[Serializable]
public class JsonColor
{
    public float ColorR;
    public float ColorG;
    public float ColorB;
    public float ColorA;
}
