namespace Holtane.Engine;

/// <summary>
/// A file's bytes that can only be read on, from the start. Given a stream that it could seek in, the codec keeps every frame
/// that it has read, for a seek that a tape never asks for: memory that grows as long as the music plays, until it starts over.
/// </summary>
internal sealed class ForwardStream(byte[] bytes) : Stream
{
    private int m_position;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => m_position;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        int read = Math.Min(buffer.Length, bytes.Length - m_position);
        bytes.AsSpan(m_position, read).CopyTo(buffer);
        m_position += read;
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
