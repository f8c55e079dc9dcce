/// <summary>Three values grouped; a plain reference object, shared when passed around.</summary>
public class Pair_3<TFirst, TSecond, TThird>
{
    public TFirst First;
    public TSecond Second;
    public TThird Third;

    public Pair_3()
    {
        First = default!;
        Second = default!;
        Third = default!;
    }

    public Pair_3(TFirst first, TSecond second, TThird third)
    {
        First = first;
        Second = second;
        Third = third;
    }
}
