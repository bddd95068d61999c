namespace Lunabel.Core.Records;

/// <summary>An artifact by its tier's letters and its number.</summary>
public enum ArtifactId
{
    B1, B2, B3, B4, B5, B6, B7,
    A1, A2, A3, A4, A5, A6, A7,
    S1, S2, S3, S4, S5, S6, S7,
    SS1, SS2, SS3, SS4, SS5, SS6, SS7,
    SSS1, SSS2, SSS3, SSS4, SSS5, SSS6, SSS7,
}
