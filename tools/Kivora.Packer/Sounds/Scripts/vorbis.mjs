import { createOggEncoder } from "wasm-media-encoders";

/**
 * Setting an encoder up costs about a quarter of encoding a short line, and its memory grows with every clip that it
 * encodes. So each setting is set up once, and before each clip its encoder's memory is put back as it stood then.
 */
const encoders = new Map();

async function encoderFor(sampleRate, quality) {
  const settings = `${sampleRate} ${quality}`;
  if (!encoders.has(settings)) {
    const encoder = await createOggEncoder();
    // The serial number is random unless given, and the same sources must give the same bytes.
    encoder.configure({ channels: 1, sampleRate, vbrQuality: quality, oggSerialNo: 1 });
    // The package keeps its WebAssembly instance's exports there, at the version that the lock file fixes.
    const memory = encoder.module?.memory;
    if (!(memory instanceof WebAssembly.Memory)) throw new Error("the Ogg encoder's memory cannot be reached");
    const words = new Int32Array(memory.buffer);
    const used = (words.findLastIndex((word) => word !== 0) + 1) * 4;
    encoders.set(settings, { encoder, memory, setUp: new Uint8Array(memory.buffer).slice(0, used) });
  }
  return encoders.get(settings);
}

/** Returns an Ogg Vorbis file of one channel. */
export async function encode({ sampleRate, quality }, samples) {
  const { encoder, memory, setUp } = await encoderFor(sampleRate, quality);
  // Past what it used, a fresh encoder's memory is zero; so it is for every clip, and each comes out as from a fresh one.
  const heap = new Uint8Array(memory.buffer);
  heap.set(setUp);
  heap.fill(0, setUp.length);

  // The encoder reuses the memory that it returns.
  const body = Buffer.from(encoder.encode([samples]));
  return Buffer.concat([body, encoder.finalize()]);
}
