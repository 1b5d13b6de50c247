namespace VQ.Data;

/// <summary>What one copy of a stored record holds of one member.</summary>
enum MemberReading
{
    Missing,
    Unreadable,
    Read,
}
