import { createMp3Encoder } from "wasm-media-encoders";

const encoder = await createMp3Encoder();

/** Returns an MP3 stream of one channel at a constant bit rate. */
export function encode({ sampleRate, bitrate }, samples) {
  encoder.configure({ channels: 1, sampleRate, bitrate, outputSampleRate: sampleRate });

  // The encoder reuses the memory that it returns.
  const body = Buffer.from(encoder.encode([samples]));
  return Buffer.concat([body, encoder.finalize()]);
}
