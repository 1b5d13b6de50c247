namespace VQ.Data;

/// <summary>A mended record, the members that its stored text lacked, and what came from where, as the log tells it.</summary>
sealed record RecordMend(object Record, string Gaps, string Detail);
