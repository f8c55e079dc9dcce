namespace CaseStudio.Game.Data;

/// <summary>A claimed day of a sign-in calendar.</summary>
public sealed class SignInFo
{
    public DateTime DateTime;
    public bool HasSigned;

    public SignInFo() { }

    public SignInFo(DateTime dateTime, bool signed)
    {
        DateTime = dateTime;
        HasSigned = signed;
    }
}
