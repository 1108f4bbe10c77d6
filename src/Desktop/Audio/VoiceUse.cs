namespace LittleLevels.Desktop.Audio;

/// <summary>One play of a clip on one voice; the generation tells whether the voice still belongs to it.</summary>
internal sealed record VoiceUse(ClipVoices Voices, int Slot, int Generation);
