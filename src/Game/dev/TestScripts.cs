using System.Globalization;

/// <summary>Converts between a date and its Unix time, for writing the dates of a timed event.</summary>
public class TestScripts : Component
{
    public int inputY;
    public int inputM;
    public int inputD;
    public string longOutput = "";

    public void GetLong() => longOutput =
        DateTimeHelper.ToUnixTimestampNormal(new DateTime(inputY, inputM, inputD)).ToString(CultureInfo.InvariantCulture);

    public void GetDate() =>
        (inputY, inputM, inputD) = DateTimeHelper.ParseUnixTimestamp(long.Parse(longOutput, CultureInfo.InvariantCulture));
}
