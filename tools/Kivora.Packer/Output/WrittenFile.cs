namespace Kivora.Packer;

/// <summary>What is remembered about a file of the output: the key it was made for, its checks and when it was written.</summary>
sealed record WrittenFile(string Key, string Hash, uint Crc, long Size, long Ticks);
