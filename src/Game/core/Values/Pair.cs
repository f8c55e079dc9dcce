/// <summary>Two values grouped; a plain reference object, shared when passed around.</summary>
public class Pair<TFirst, TSecond>
{
    public TFirst First;
    public TSecond Second;

    public Pair()
    {
        First = default!;
        Second = default!;
    }

    public Pair(TFirst first, TSecond second)
    {
        First = first;
        Second = second;
    }
}
